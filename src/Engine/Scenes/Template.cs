namespace Zivuveri.Engine;

/// <summary>
/// A factory of node trees. <paramref name="build"/> fills in a fresh root, which wakes only once it is complete.
/// </summary>
public sealed class Template(string name, Action<Node> build)
{
    public string Name { get; } = name;

    /// <summary>One copy that is never put in a scene, for reading what the template holds.</summary>
    public Node Original => field ??= Build(Name);

    /// <summary>The template at a resource path, or null.</summary>
    public static Template? Load(string path) => App.Current.Assets.Template(path);

    /// <summary>
    /// Makes a copy named "&lt;name&gt;(Clone)" under a parent, or at the top of the scene.
    /// <paramref name="prepare"/> may change the copy before it wakes.
    /// </summary>
    public Node Create(Node? parent = null, Action<Node>? prepare = null)
    {
        var copy = Build(Name + "(Clone)");
        prepare?.Invoke(copy);
        return (parent ?? Scene.Current.Root).Adopt(copy);
    }

    private Node Build(string rootName)
    {
        var root = new Node(rootName);
        build(root);
        return root;
    }
}
