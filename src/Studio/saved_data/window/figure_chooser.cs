namespace Zivuveri.Studio;

/// <summary>Lets the user say which figure on the stage a dialog acts on. It starts at the first that is there.</summary>
public abstract class figure_chooser(zhuangtai mode = zhuangtai.LAST_SURE) : Behaviour
{
    /// <summary>The figures that it offers, each with its entry, which carries a <see cref="switch_look"/>.</summary>
    public required (figure_slot Figure, Node Entry)[] n_v_all { get; init; }

    /// <summary>The chosen figure; null if none of those offered is on the stage.</summary>
    public figure_slot? nan_nv_b { get; private set; }

    /// <summary>The chosen figure's joints and pose store.</summary>
    public all_guanjie_date date_js => mor_set_by_id.Current.Figure(nan_nv_b!)!;

    /// <summary>Lets whatever shows the chosen figure follow.</summary>
    protected virtual void OnChosen() { }

    protected override void OnEnable() => Choose(huo_mor_b());

    protected override void Update()
    {
        if (camera_0.zt_shu == mode && Input.First is { Began: true } touch) huaguo(touch.Position);
    }

    /// <summary>The first of the offered figures that is on the stage.</summary>
    private figure_slot? huo_mor_b() => n_v_all.Select(offer => offer.Figure).FirstOrDefault(figure => figure.MarkedPresent);

    /// <summary>The figure that an entry stands for.</summary>
    private figure_slot? huo_ray_obj(Node? entry) => Array.Find(n_v_all, offer => offer.Entry == entry).Figure;

    /// <summary>Chooses the figure under a touch.</summary>
    private void huaguo(Vector2 point)
    {
        if (huo_ray_obj(Canvas.TopAt(point)) is not { MarkedPresent: true } figure || figure == nan_nv_b) return;
        sheng.click.Play();
        Choose(figure);
    }

    private void Choose(figure_slot? chosen)
    {
        nan_nv_b = chosen;
        foreach (var (figure, entry) in n_v_all)
        {
            entry.Get<switch_look>().Show(figure == chosen);
            entry.Opacity = figure.MarkedPresent ? 1 : camera_0.tm_shu;
        }
        OnChosen();
    }
}

/// <summary>The chooser of the dialog that overwrites or loads a pose slot.</summary>
public sealed class date_mor_na_nv : figure_chooser;

/// <summary>The chooser of the dialog that fills an empty pose slot.</summary>
public sealed class date_mor_na_nv_first : figure_chooser;

/// <summary>The chooser of the dialog that fills an empty hand slot.</summary>
public sealed class date_shou_na_nv_first : figure_chooser;
