namespace Zivuveri.Studio;

/// <summary>Turns the pages of the catalogue.</summary>
public sealed class xuan_rms_ck : Behaviour
{
    /// <summary>The cells on one page.</summary>
    public const int Cells = 9;

    /// <summary>The current page, from 0.</summary>
    public int rms_ck_shu
    {
        get;
        set
        {
            field = value;
            ye_shu_txt.Value = $"{value + 1}/{max + 1}";
        }
    }

    /// <summary>The last page.</summary>
    public required int max { get; init; }

    /// <summary>The button for the next page.</summary>
    public required Button jia_b { get; init; }

    /// <summary>The button for the previous page.</summary>
    public required Button jian_b { get; init; }

    /// <summary>Shows the page's number.</summary>
    public required Text ye_shu_txt { get; init; }

    /// <summary>Goes to the next page.</summary>
    public void jia() => TurnTo(rms_ck_shu + 1);

    /// <summary>Goes to the previous page.</summary>
    public void jian() => TurnTo(rms_ck_shu - 1);

    protected override void Awake()
    {
        jia_b.Clicked += jia;
        jian_b.Clicked += jian;
    }

    protected override void Start() => Update();

    protected override void Update()
    {
        bool live = camera_0.zt_shu is zhuangtai.SET;
        (jian_b.Interactable, jia_b.Interactable) = (live && rms_ck_shu > 0, live && rms_ck_shu < max);
    }

    private void TurnTo(int page)
    {
        if (page < 0 || page > max) return;
        sheng.click.Play();
        rms_ck_shu = page;
    }
}
