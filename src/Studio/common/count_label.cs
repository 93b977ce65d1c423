namespace Zivuveri.Studio;

/// <summary>Keeps the text on its node showing a number.</summary>
public abstract class count_label : Behaviour
{
    private int? shown;

    protected abstract int Count { get; }

    protected virtual string Suffix => "";

    protected override void LateUpdate()
    {
        if (shown == Count) return;
        shown = Count;
        Node.Get<Text>().Value = shown + Suffix;
    }
}
