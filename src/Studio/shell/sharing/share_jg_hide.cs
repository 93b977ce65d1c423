namespace Zivuveri.Studio;

/// <summary>The toast that says where a picture went, or why it did not, and then fades away.</summary>
public sealed class share_jg_hide : Behaviour
{
    private const float StaySeconds = 2, FadeSeconds = 0.5f;

    private Tween? fade;

    /// <summary>The heading of a success.</summary>
    public required Node Saved { get; init; }

    /// <summary>The heading of a failure.</summary>
    public required Node Failed { get; init; }

    public required Text Detail { get; init; }

    /// <summary>Shows the toast afresh. A user who has cancelled knows it already.</summary>
    public void Tell(ShareResult result)
    {
        shan();
        (Saved.Active, Failed.Active) = (result.Outcome is ShareOutcome.Saved, result.Outcome is ShareOutcome.Failed);
        Detail.Value = result.Detail;
        Node.Active = result.Outcome is not ShareOutcome.Cancelled;
    }

    protected override void OnEnable()
    {
        Node.Opacity = 1;
        var own = fade = Tween.Opacity(Node, 0, FadeSeconds).After(StaySeconds).Eased(Ease.OutExpo);
        own.Then(() =>
        {
            if (fade == own) shan();
        });
    }

    /// <summary>Hides the toast.</summary>
    private void shan() => Node.Active = false;
}
