namespace Zivuveri.Engine;

/// <summary>A named tree of nodes. Its searches see shown nodes only.</summary>
public sealed class Scene(string name)
{
    private static int changes;
    private readonly List<Node> shown = [];
    private readonly List<Collider> colliders = [];
    private readonly List<Renderer> renderers = [];
    private readonly List<Camera> cameras = [];
    private int listedAt = -1;

    public static Scene Current => App.Current.Scene;

    public string Name { get; } = name;

    /// <summary>The nameless parent of the top-level nodes.</summary>
    public Node Root { get; } = new("");

    /// <summary>The camera that looks at the scene itself rather than at an overlay.</summary>
    public Camera? MainCamera { get; set; }

    /// <summary>The shown cameras, in the order in which they draw.</summary>
    public IReadOnlyList<Camera> Cameras => Listed().cameras;

    internal List<Collider> Colliders => Listed().colliders;
    internal List<Renderer> Renderers => Listed().renderers;

    /// <summary>The node at a path from the top, such as "/ui_Camera/ads".</summary>
    public Node? At(string path) => Root.At(path.AsSpan().TrimStart('/'));

    public Node? Named(string nodeName) => Listed().shown.Find(node => node.Name == nodeName);

    internal static void NoteChange() => changes++;

    private Scene Listed()
    {
        if (listedAt == changes) return this;
        listedAt = changes;
        shown.Clear();
        colliders.Clear();
        renderers.Clear();
        cameras.Clear();
        Root.Collect(shown, includeHidden: false);
        foreach (var node in shown)
        {
            foreach (var component in node.Components)
            {
                if (component is Renderer renderer) renderers.Add(renderer);
                else if (component is Collider collider) colliders.Add(collider);
                else if (component is Camera camera) cameras.Add(camera);
            }
        }
        cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        return this;
    }
}
