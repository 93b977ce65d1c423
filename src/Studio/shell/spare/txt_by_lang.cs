namespace Zivuveri.Studio;

/// <summary>Localizes every text on and below its node, such as a sign's layers. Only its own takes the text style.</summary>
public sealed class txt_by_lang : localized_text
{
    protected override void OnEnable()
    {
        foreach (var text in Node.FindBelow<Text>()) Fill(text);
        base.OnEnable();
    }
}
