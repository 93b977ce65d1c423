namespace Zivuveri.Studio;

/// <summary>The root of a dialog that resets a rotation, relative either to what it hangs from or to the world.</summary>
public abstract class world_reset_dialog : Behaviour
{
    /// <summary>The switch for the world's axes.</summary>
    public required Toggle is_world { get; init; }

    /// <summary>The mode that either answer leads back to.</summary>
    protected abstract zhuangtai Back { get; }

    /// <summary>Creates the dialog from its template and waits for the answer.</summary>
    public static void show_last_sure(string path)
    {
        camera_0.Enter(zhuangtai.LAST_SURE);
        Template.Load(path)!.Create(Scene.Current.At("/ui_Camera/ui2_Camera"));
    }

    /// <summary>Records the pose and starts the reset. The stage stays idle until it has played.</summary>
    public void an_yes()
    {
        re_un_do.Current.Record(undo_kind.pose);
        var back = Back;
        if (Reset(is_world.IsOn) is { } playing) playing.Then(() => camera_0.Enter(back));
        else camera_0.Enter(back);
        Close();
    }

    /// <summary>Closes the dialog and changes nothing.</summary>
    public void an_no()
    {
        camera_0.Enter(Back);
        Close();
    }

    /// <summary>Returns what plays the reset, or null if it is done at once.</summary>
    protected abstract Tween? Reset(bool world);

    protected override void Awake() => is_world.Clicked += sheng.click.Play;

    private void Close()
    {
        sheng.click.Play();
        Node.Destroy();
    }
}
