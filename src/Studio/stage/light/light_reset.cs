namespace Zivuveri.Studio;

/// <summary>A button that turns the light back to its rest direction.</summary>
public abstract class light_reset() : mesh_button(button_style.AllHits)
{
    /// <summary>The light handle.</summary>
    public required Node guang { get; init; }

    /// <summary>Records the light and starts turning it back. The store does not wait for it to arrive.</summary>
    protected Tween TurnBack()
    {
        re_un_do.Current.Record(undo_kind.light);
        save_guang();
        return Tween.Rotation(guang, Quaternion.Identity);
    }

    /// <summary>Stores the rest direction.</summary>
    private static void save_guang() => guang_date.Write(keys.guang_date_live, Vector3.Zero);
}
