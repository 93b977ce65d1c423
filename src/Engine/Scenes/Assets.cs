namespace Zivuveri.Engine;

/// <summary>What a program is made of: its scenes by name and its templates by resource path.</summary>
public sealed class Assets
{
    private readonly Dictionary<string, Action<Scene>> scenes = [];
    private readonly Dictionary<string, Template> templates = [];

    public void AddScene(string name, Action<Scene> build) => scenes[name] = build;

    /// <summary>Adds a template, which is named after the last step of its path.</summary>
    public Template AddTemplate(string path, Action<Node> build) =>
        templates[path] = new Template(path[(path.LastIndexOf('/') + 1)..], build);

    public Template? Template(string path) => templates.GetValueOrDefault(path);

    internal void Build(Scene scene) => scenes[scene.Name](scene);
}
