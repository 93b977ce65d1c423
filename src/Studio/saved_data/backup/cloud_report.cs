namespace Zivuveri.Studio;

/// <summary>One question from the <see cref="cloud_transport"/>, and what yes does.</summary>
/// <param name="Destroys">Yes loses something, where otherwise it only tries again.</param>
/// <param name="Slot">The backup slot whose pose would be lost, if it is one.</param>
public sealed record cloud_question(string Title, string Text, bool Destroys, Action Yes, int? Slot = null);

/// <summary>How the backup speaks to the user: a line of news, and questions, which wait their turn.</summary>
public sealed class cloud_report : Component
{
    private readonly Queue<cloud_question> questions = [];

    public required Text Status { get; init; }

    /// <summary>Shows the <see cref="Current"/> question.</summary>
    public required Node Dialog { get; init; }

    public cloud_question Current => questions.Peek();

    public void Say(string news) => Status.Value = news;

    public void Ask(cloud_question question)
    {
        questions.Enqueue(question);
        Dialog.Active = true;
    }

    public void Answer(bool yes)
    {
        var answered = questions.Dequeue();
        Dialog.Active = false;
        Dialog.Active = questions.Count > 0;
        sheng.click.Play();
        if (yes) answered.Yes();
    }
}
