namespace Zivuveri.Studio;

/// <summary>On the palette: opens its instructions each time it is shown, until they have been read.</summary>
public sealed class tsp_shuo_ming : Behaviour
{
    /// <summary>The pager of those instructions.</summary>
    public required ye_shu sm_ye_shu_js { get; init; }

    protected override void OnEnable() => set_sm();

    /// <summary>Opens them on the page about mixing.</summary>
    private void set_sm() => sm_ye_shu_js.OpenIfUnread(page: 2, back: zhuangtai.SET_COLOR);
}
