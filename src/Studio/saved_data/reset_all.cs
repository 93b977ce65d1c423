namespace Zivuveri.Studio;

/// <summary>The menu item that asks what to reset.</summary>
public sealed class reset_all() : mesh_button(button_style.AllHits)
{
    /// <summary>The dialog.</summary>
    public required Node last_sure_obj { get; init; }

    protected override bool Usable => camera_0.zt_shu is zhuangtai.SET;

    /// <summary>Returns from the dialog to the menu.</summary>
    public static void PressNO()
    {
        sheng.click.Play();
        camera_0.Enter(zhuangtai.SET);
    }

    /// <summary>The same for a yes that does not build the stage anew.</summary>
    public static void PressYES() => PressNO();

    protected override void Act()
    {
        camera_0.Enter(zhuangtai.LAST_SURE);
        last_sure_obj.Active = true;
    }
}
