namespace Zivuveri.Studio;

/// <summary>In a dialog, on a cell of its own, the hands of a figure on the stage.</summary>
public sealed class relex_last_sure_shou_ck : Component
{
    public required hand_pair Hands { get; init; }

    /// <summary>Shows a figure's hands.</summary>
    public void set_shou(all_guanjie_date figure) =>
        Node.Get<slot_cell>().Show(Hands.Picture(joint => figure.all_guanjie[joint].LocalEuler), used: true);
}
