namespace Zivuveri.Studio;

/// <summary>Keeps a copy of a template in being for as long as its own node is shown. A missing template shows nothing.</summary>
public abstract class template_on_show : Behaviour
{
    /// <summary>The camera of the toolbars and windows.</summary>
    protected const string ui_Camera = "/ui_Camera";

    /// <summary>The copy.</summary>
    public Node? tips_ti { get; private set; }

    protected override void OnEnable() => tips_ti = Create();

    protected override void OnDisable()
    {
        tips_ti?.Destroy();
        tips_ti?.Active = false;
        tips_ti = null;
    }

    protected abstract Node? Create();

    /// <summary>A camera shows the boxes below its node, so that is where the copy goes.</summary>
    protected static Node? CreateOn(string cameraPath, string path) =>
        Scene.Current.At(cameraPath) is { } camera ? Template.Load(path)?.Create(camera) : null;
}
