namespace Zivuveri.Studio;

// A reader for each kind of entry that is not a plain snapshot, naming its fields. Each comment shows such an entry.
public static partial class undo_entry
{
    /// <summary>The fields at the end of an entry that holds every link: one for each figure slot, and an empty one.</summary>
    private static int FigureLinkFields => figure_slot.All.Count + 1;

    /// <summary>The value before an edit, for an undo, or after it, for a redo.</summary>
    public static T Side<T>(bool undoing, T before, T after) => undoing ? before : after;

    /// <summary>"9*mor*mu_ou_ren_nv(Clone)**1!horse": a prop ("rms") or a figure ("mor"), and its link before and after.</summary>
    public readonly record struct Link(string Sort, string Subject, string Before, string After)
    {
        public static Link Read(string[] fields) => new(fields[1], fields[2], fields[3], fields[4]);
    }

    /// <summary>"10*key*1*2": an int setting, before and after.</summary>
    public readonly record struct IntSetting(string Key, string Before, string After)
    {
        public static IntSetting Read(string[] fields) => new(fields[1], fields[2], fields[3]);
    }

    /// <summary>"13*0(Clone)0**1!0!0": a prop's stored colour, before and after.</summary>
    public readonly record struct PropColour(string Prop, string Before, string After)
    {
        public static PropColour Read(string[] fields) => new(fields[1], fields[2], fields[3]);
    }

    /// <summary>"15*id*name*colours*id*name*colours": a figure's colours, before and after.</summary>
    public readonly record struct FigureColour((string Figure, string Colours) Before, (string Figure, string Colours) After)
    {
        public static FigureColour Read(string[] fields) => new((fields[2], fields[3]), (fields[5], fields[6]));
    }

    /// <summary>"14*0**0*1*0!0!0*0": the choice, colour and gradient of the background, before and after.</summary>
    public readonly record struct Background(string[] Before, string[] After)
    {
        public static Background Read(string[] fields) => new(fields[1..4], fields[4..7]);
    }

    /// <summary>"8*0(Clone)5*1!0!0*": a new prop, with the colour and text stored under its name. The text may hold "*".</summary>
    public readonly record struct PropCreated(string Prop, string Colour, string Text)
    {
        public static PropCreated Read(string[] fields) => new(fields[1], fields[2], string.Join('*', fields[3..]));
    }

    /// <summary>
    /// "7*0*0(Clone)0__0_0_0_-4_0_0_1_1_1*1(Clone)0__0_0_0_-4_3_0_1_1_1*************" for a deleted prop, which says first
    /// whether its followers went too, and "11*mu_ou_ren_nv(Clone)*0(Clone)0_*************" for a removed figure. Then come the
    /// props, each a record that starts with its name and its link, the deleted prop first; then each figure slot's link, and
    /// an empty field.
    /// </summary>
    public readonly record struct Removal(string Head, string[] Props, string[] FigureLinks)
    {
        public static Removal Read(string[] fields) =>
            new(fields[1], fields[2..^FigureLinkFields], fields[^FigureLinkFields..^1]);
    }
}
