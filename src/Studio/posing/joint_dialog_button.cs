namespace Zivuveri.Studio;

/// <summary>A <see cref="joint_button"/> that asks first.</summary>
public abstract class joint_dialog_button : joint_button
{
    /// <summary>The yes of its dialog.</summary>
    public required last_sure_button set_last_sure_js { get; init; }

    protected override void Act() => set_last_sure_js.Ask();
}
