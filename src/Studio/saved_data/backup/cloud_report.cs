namespace Zivuveri.Studio;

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
