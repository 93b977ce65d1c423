namespace Zivuveri.Studio;

/// <summary>
/// A button that watches touch 0 for itself: pressed by a touch that begins on it, it clicks and acts if that touch also
/// ends on it. Outside its modes it is dim and deaf. A subclass says only when it is usable and what it does.
/// </summary>
public abstract class mesh_button(button_style style = button_style.Plain) : Behaviour
{
    /// <summary>A hundredth of a unit of the interface, which is one point.</summary>
    private static readonly Vector3 PressOffset = new(1, -1, 0);

    /// <summary>The node that is seen and pressed, if it is not the button's own.</summary>
    public Node? obj { get; init; }

    /// <summary>The opacity while it cannot be used.</summary>
    public float tm_shu { get; init; } = camera_0.tm_shu;

    /// <summary>It is pressed.</summary>
    public bool pan { get; protected set; }

    protected Node Face => obj ?? Node;

    protected abstract bool Usable { get; }

    protected abstract void Act();

    protected override void OnEnable()
    {
        pan = false;
        ShowLook();
    }

    protected override void Update()
    {
        bool holds = Is(button_style.Holds);
        if (Usable && Input.First is { Began: true } or { Ended: true })
        {
            bool ended = Input.Touches[0].Ended;
            if (pan && holds) touch_owner.Claim();
            if (pan || !ended) huaguo(0);
            if (ended && holds) touch_owner.LetGo();
        }
        if (Input.First is null or { Ended: true } || ScrollView.HasTouch) pan = false;
        if (pan && holds) touch_owner.Claim(stillsCamera: true);
        ShowLook();
    }

    /// <summary>Tests a touch against the button: it presses as the touch begins, and acts if it is pressed already.</summary>
    protected virtual void huaguo(int touch)
    {
        if (!IsUnder(Input.Touches[touch].Position)) return;
        bool release = pan && Input.Touches[touch].Ended;
        pan = Input.Touches[touch].Began;
        if (!release) return;
        sheng.click.Play();
        Act();
    }

    protected virtual bool IsUnder(Vector2 point) => Is(button_style.AllHits)
        ? Face.FindAbove<Camera>()?.CastAt(point, Face) is not null
        : Canvas.TopAt(point) == Face;

    /// <summary>Shows the pressed look.</summary>
    protected virtual void an_down() => ShowPressed(Face, true);

    /// <summary>Shows the look at rest.</summary>
    protected virtual void an_up() => ShowPressed(Face, false);

    protected void ShowPressed(Node face, bool pressed)
    {
        (face.Renderer as Image)?.IsPressed = pressed;
        if (Is(button_style.PressOffset)) face.LocalPosition = pressed ? PressOffset : Vector3.Zero;
    }

    private bool Is(button_style variant) => (style & variant) != 0;

    private void ShowLook()
    {
        if (pan) an_down();
        else an_up();
        if (!Is(button_style.NeverDims)) Face.Opacity = Usable ? 1 : tm_shu;
    }
}
