namespace Zivuveri.Studio;

/// <summary>A row of tabs, each with its page. It starts at the first, and switches as a touch begins.</summary>
public sealed class xuan_date : Behaviour
{
    /// <summary>The mode in which the tabs react.</summary>
    public required zhuangtai work_zt { get; init; }

    /// <summary>The tabs.</summary>
    public required Node[] xuan_s { get; init; }

    /// <summary>What marks each tab as chosen or not.</summary>
    public required Action<bool>[] xuan_t { get; init; }

    /// <summary>The pages, in the order of their tabs.</summary>
    public required Node[] date_s { get; init; }

    protected override void OnEnable() => Show(0);

    protected override void Update()
    {
        if (camera_0.zt_shu != work_zt || Input.First is not { Began: true } touch) return;
        int tab = Array.IndexOf(xuan_s, Canvas.TopAt(touch.Position));
        if (tab < 0) return;
        sheng.click.Play();
        Show(tab);
    }

    private void Show(int date_shu)
    {
        for (int i = 0; i < date_s.Length; i++)
        {
            xuan_t[i](i == date_shu);
            date_s[i].Active = i == date_shu;
        }
    }
}
