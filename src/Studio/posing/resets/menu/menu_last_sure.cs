namespace Zivuveri.Studio;

/// <summary>The answer to a <see cref="menu_dialog_button"/>.</summary>
public abstract class menu_last_sure : last_sure_button
{
    /// <summary>The menu.</summary>
    public required set_main set_main { get; init; }

    protected override zhuangtai Back => zhuangtai.SET;
}
