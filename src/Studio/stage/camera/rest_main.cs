using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>
/// The quick reset: holding it opens a pop-up, and letting go on an item there resets the light or the camera. With a mouse a
/// click holds it too, and the next click chooses.
/// </summary>
public sealed class rest_main() : mesh_button(button_style.PressOffset)
{
    /// <summary>The names of the pop-up's two items.</summary>
    public const string rest_guang = "rest_guang", rest_camera = "rest_camera";

    /// <summary>The animator's parameter, which takes the four values below.</summary>
    public const string zt = "zt";

    public const int Closed = -1, OverNothing = 0, OverLight = 1, OverCamera = 2;

    private const float HintSeconds = 3;

    /// <summary>The mode to return to.</summary>
    private zhuangtai zt_shu_ti;

    private double hintUntil;

    /// <summary>A click holds the pop-up open, so letting go on the button itself closes it and needs no hint.</summary>
    private bool heldByClick;

    /// <summary>Highlights the item under the finger.</summary>
    public required Animator donghua { get; init; }

    /// <summary>The pop-up.</summary>
    public required Node rest_pan { get; init; }

    /// <summary>Says how the button is used. It shows for a moment after a plain click, which does nothing else.</summary>
    public required Node Hint { get; init; }

    /// <summary>The light handle.</summary>
    public required Node guang { get; init; }

    protected override bool Usable => camera_0.zt_shu is VIEW or ROTATE or ROTATEING or RESET;

    /// <summary>Returns to the mode in which the button was pressed.</summary>
    public void back_zt() => camera_0.Enter(zt_shu_ti);

    protected override void Update()
    {
        if (pan && Input.First is { Moved: true } touch) donghua.SetInt(zt, ItemAt(touch.Position));
        heldByClick |= pan && Input.ClickHolds;
        base.Update();
        Hint.Active = Time.Now < hintUntil && Usable;
    }

    protected override void huaguo(int touch)
    {
        var finger = Input.Touches[touch];
        if (finger.Ended) Act();
        else if (IsUnder(finger.Position)) Open();
    }

    protected override void Act()
    {
        var point = Input.Touches[0].Position;
        var reset = ItemAt(point) switch
        {
            OverLight => Tween.Rotation(guang, Quaternion.Identity),
            OverCamera => camera_rig.Main.FlyHome(),
            _ => null,
        };
        donghua.SetInt(zt, Closed);
        rest_pan.Active = false;
        if (reset is null)
        {
            if (IsUnder(point) && !heldByClick) hintUntil = Time.Now + HintSeconds;
            back_zt();
            return;
        }
        sheng.click.Play();
        camera_0.Enter(SET_CENTER);
        reset.Then(back_zt);
    }

    private static int ItemAt(Vector2 point) =>
        Canvas.TopAt(point)?.Name switch { rest_guang => OverLight, rest_camera => OverCamera, _ => OverNothing };

    private void Open()
    {
        (pan, hintUntil, heldByClick) = (true, 0, false);
        Input.HoldClick();
        zt_shu_ti = camera_0.Enter(RESET);
        sheng.click.Play();
        donghua.SetInt(zt, OverNothing);
        rest_pan.Active = true;
    }
}
