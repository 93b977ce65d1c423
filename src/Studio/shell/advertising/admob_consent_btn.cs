namespace Zivuveri.Studio;

/// <summary>The menu's entry that opens the consent dialog again.</summary>
public sealed class admob_consent_btn : mesh_button
{
    /// <summary>The dialog.</summary>
    public required admob_consent admob_conset_obj { get; init; }

    protected override bool Usable => camera_0.zt_shu is zhuangtai.SET;

    /// <summary>Returns to the menu after a yes.</summary>
    public void PressYES() => PressNO();

    /// <summary>Returns to the menu after a no.</summary>
    public void PressNO()
    {
        sheng.click.Play();
        camera_0.Enter(zhuangtai.SET);
    }

    protected override void Act() => admob_conset_obj.kai_consent_ui(closable: true);
}
