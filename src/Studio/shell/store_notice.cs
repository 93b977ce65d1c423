namespace Zivuveri.Studio;

/// <summary>
/// Tells the user when the saved state was found damaged or had to be moved to a new file, and for as long as it cannot be
/// written. The notices stand low over the stage; while a card over a dimmed window is up, they take a band at the top of
/// the window instead, which the card leaves them, so that they never cover a control.
/// </summary>
public sealed class store_notice : Behaviour
{
    private static ISettingsStore? acknowledged;

    /// <summary>The cards over a dimmed window that are shown now.</summary>
    private static readonly HashSet<below_notices> cards = [];

    /// <summary>The height of the band that the notices take at the top while a card is up; 0 if they need none.</summary>
    public static float Band { get; private set; }

    /// <summary>The notices' margins over the stage.</summary>
    public required Edges Low { get; init; }

    /// <summary>Their margins in the band.</summary>
    public required Edges High { get; init; }

    /// <summary>Shown once, until it is dismissed.</summary>
    public required Node Damaged { get; init; }

    public required Node WriteFailed { get; init; }

    /// <summary>Takes the place of <see cref="WriteFailed"/> once the studio is closing and waits only for the store.</summary>
    public required Node Closing { get; init; }

    public static void Dismiss() => acknowledged = Services.Current.Store;

    internal static void Shown(below_notices card, bool shown)
    {
        if (shown) cards.Add(card);
        else cards.Remove(card);
    }

    protected override void Update()
    {
        var store = Services.Current.Store;
        Damaged.Active = (store.DamagedCopy ?? store.FormerCopy) is not null && store != acknowledged;
        bool closing = App.Current.Closing;
        WriteFailed.Active = Settings.WriteFailed && !closing;
        Closing.Active = Settings.WriteFailed && closing;

        var box = Node.Box!;
        bool overCard = cards.Count > 0;
        (box.Y, box.Margin) = overCard ? (Align.Start, High) : (Align.End, Low);
        bool any = Damaged.Active || WriteFailed.Active || Closing.Active;
        Band = overCard && any ? box.Size.Y + High.Top + High.Bottom : 0;
    }
}
