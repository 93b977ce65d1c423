namespace Zivuveri.Studio;

/// <summary>The button that slides a page's demo up and plays it, or stops it and slides it away.</summary>
public sealed class sm_dhys : mesh_button
{
    /// <summary>The flag of the demo's animator.</summary>
    public const string play = "play";

    /// <summary>The panel's heights, in points, when it is away and when it is up.</summary>
    public const float DownY = -14.8f / Canvas.UnitsPerPoint, UpY = -6.73f / Canvas.UnitsPerPoint;

    private const int Pulses = 2;

    /// <summary>The demo, for as long as the page shows.</summary>
    private Node? dong_hua_obj_ti;

    /// <summary>The demo's template, which has an animator on its root.</summary>
    public required Template dong_hua_path { get; init; }

    /// <summary>The panel that carries the demo.</summary>
    public required Node Panel { get; init; }

    /// <summary>The demo's animator.</summary>
    public Animator dong_hua => dong_hua_obj_ti!.Get<Animator>();

    protected override bool Usable => camera_0.zt_shu is zhuangtai.SHUO_MING;

    protected override void OnEnable()
    {
        base.OnEnable();
        Panel.LocalPosition = new(0, DownY, 0);
        dong_hua_obj_ti = dong_hua_path.Create(Panel);
        pp_dh1(Pulses);
    }

    protected override void LateUpdate() => Panel.Opacity = Panel.LocalPosition.Y > DownY ? 1 : 0;

    protected override void OnDisable() => dong_hua_obj_ti?.Destroy();

    protected override void Act()
    {
        var demo = dong_hua;
        if (demo.GetBool(play))
        {
            demo.Speed = 0;
            Tween.LocalPosition(Panel, new(0, DownY, 0)).Eased(Ease.InSine).Then(() => play_false(demo));
        }
        else
        {
            Tween.LocalPosition(Panel, new(0, UpY, 0)).Eased(Ease.OutExpo).Then(() => play_true(demo));
        }
    }

    /// <summary>Starts the demo, once it is up.</summary>
    private static void play_true(Animator demo) => demo.SetBool(play, true);

    /// <summary>Readies it for the next time, once it is away.</summary>
    private static void play_false(Animator demo)
    {
        demo.Speed = 1;
        demo.SetBool(play, false);
    }

    /// <summary>Swells, to catch the eye, if there are pulses left.</summary>
    private void pp_dh1(int pulses)
    {
        if (pulses > 0) Tween.Scale(Node, new(1.3f, 1.3f, 1), 0.1f).Eased(Ease.OutExpo).Then(() => pp_dh2(pulses));
    }

    /// <summary>Shrinks back.</summary>
    private void pp_dh2(int pulses) => Tween.Scale(Node, Vector3.One, 0.12f).Eased(Ease.OutExpo).Then(() => pp_dh1(pulses - 1));
}
