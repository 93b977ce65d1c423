namespace Zivuveri.Studio;

/// <summary>A switch that watches touch 0 for itself and flips an option. Its node carries a <see cref="switch_look"/>.</summary>
public abstract class mesh_switch(TouchPhase actsWhen) : Behaviour
{
    private bool liveSinceTouchBegan;

    /// <summary>The option that it shows and flips.</summary>
    public required option txt { get; init; }

    /// <summary>The option lasts only while the switch is shown: showing and hiding it both write the default.</summary>
    public bool set_moren_on_ks { get; init; }

    protected abstract bool Usable { get; }

    /// <summary>Whether it answers touches, which is normally when it looks usable.</summary>
    protected virtual bool Live => Usable;

    protected override void OnEnable()
    {
        liveSinceTouchBegan = false;
        if (set_moren_on_ks) txt.Value = txt.mo_ren;
        ShowLook();
    }

    protected override void OnDisable()
    {
        if (set_moren_on_ks) txt.Value = txt.mo_ren;
    }

    protected override void Update()
    {
        if (Input.First is { } touch)
        {
            // Otherwise the touch that closes a dialog would also flip a switch that the dialog had covered.
            liveSinceTouchBegan = Live && (touch.Began || liveSinceTouchBegan) && !ScrollView.HasTouch;
            if (liveSinceTouchBegan && touch.Phase == actsWhen) huaguo(0);
        }
        ShowLook();
    }

    /// <summary>Flips the switch if a touch is on it.</summary>
    protected void huaguo(int touch)
    {
        if (Canvas.TopAt(Input.Touches[touch].Position) != Node) return;
        touch_owner.Claim();
        Flip();
    }

    /// <summary>A stored value other than 0 or 1 is left alone.</summary>
    protected virtual void Flip()
    {
        if (txt.Value is not (0 or 1)) return;
        txt.Value = 1 - txt.Value;
        sheng.click.Play();
    }

    private void ShowLook()
    {
        if (txt.Value is 0 or 1) Node.Get<switch_look>().Show(txt.IsOn);
        Node.Opacity = Usable ? 1 : camera_0.tm_shu;
    }
}
