namespace Zivuveri.Studio;

/// <summary>The toast that says where a picture went, or why it did not, and then fades away.</summary>
public sealed class share_jg_hide : Behaviour
{
    private const float StaySeconds = 2, FadeSeconds = 0.5f;

    /// <summary>The seconds since it appeared, or since the mouse was last on it.</summary>
    private float age;

    /// <summary>The heading of a success.</summary>
    public required Node Saved { get; init; }

    /// <summary>The heading of a failure.</summary>
    public required Node Failed { get; init; }

    public required Text Detail { get; init; }

    /// <summary>The words for each known fault, with a place for the folder.</summary>
    public required IReadOnlyDictionary<ShareFault, Phrase> Faults { get; init; }

    /// <summary>Shows the toast afresh. A user who has cancelled knows it already.</summary>
    public void Tell(ShareResult result)
    {
        shan();
        (Saved.Active, Failed.Active) = (result.Outcome is ShareOutcome.Saved, result.Outcome is ShareOutcome.Failed);
        Detail.Value = Faults.TryGetValue(result.Fault, out var words) && result.Outcome is ShareOutcome.Failed
            ? words.With(result.Detail)
            : result.Detail;
        Node.Active = result.Outcome is not ShareOutcome.Cancelled;
    }

    protected override void OnEnable() => (age, Node.Opacity) = (0, 1);

    protected override void Update()
    {
        // A long path takes more reading than the toast's time allows.
        age = Input.Mouse is { } mouse && Canvas.TopAt(mouse) == Node ? 0 : age + Time.Delta;
        Node.Opacity = 1 - Ease.OutExpo(Math.Max(0, age - StaySeconds) / FadeSeconds);
        if (age >= StaySeconds + FadeSeconds) shan();
    }

    /// <summary>Hides the toast.</summary>
    private void shan() => Node.Active = false;
}
