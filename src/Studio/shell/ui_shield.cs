namespace Zivuveri.Studio;

/// <summary>Keeps a touch that lands on a panel from reaching the stage behind it, even where the panel has no control.</summary>
public sealed class ui_shield : Behaviour
{
    private bool onPanel;

    protected override void LateUpdate()
    {
        if (Input.First is { Began: true } touch) onPanel = Canvas.TopAt(touch.Position) is not null;
        if (Input.First is null or { Ended: true })
        {
            onPanel = false;
            touch_owner.LetGo();
        }
        if (onPanel) touch_owner.Claim(stillsCamera: true);
    }
}
