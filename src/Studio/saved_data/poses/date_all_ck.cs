namespace Zivuveri.Studio;

/// <summary>The pose slots of one family.</summary>
public sealed class date_all_ck : slot_page
{
    /// <summary>Turns the page forwards or back.</summary>
    public void jia_jian_ye_shu(int step)
    {
        if (camera_0.zt_shu is not zhuangtai.DATE) return;
        sz_ye_shu(date_ck.ye_shu + step);
        sheng.click.Play();
    }

    protected override void Awake()
    {
        base.Awake();
        date_ck.OnStep(jia_jian_ye_shu);
    }
}
