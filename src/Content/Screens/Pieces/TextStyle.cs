/*
 * Gathers a label's font size, colour, weight, alignment and wrapping in one immutable value, and
 * names the combinations that the screens share.
 */
namespace Zivuveri.Content;

/// <summary>How a label is set.</summary>
public sealed record TextStyle(float Size, Color Color, bool Bold = false, Align Align = Align.Start, bool Wraps = false)
{
    /// <summary>
    /// Static initialisers run in written order, so a style made using "with" must stand below the
    /// one it copies: Strong needs Body, and CentredHint needs Hint.
    /// </summary>
    public static readonly TextStyle
        Title = new(Theme.TitleSize, Theme.Ink, Bold: true),
        Heading = new(Theme.SmallSize, Theme.SoftInk, Bold: true),
        Body = new(Theme.BodySize, Theme.Ink, Wraps: true),
        Strong = Body with { Bold = true },
        SoftBody = Body with { Color = Theme.SoftInk },
        Hint = new(Theme.SmallSize, Theme.SoftInk, Wraps: true),
        CentredHint = Hint with { Align = Align.Center },
        Control = new(Theme.BodySize, Theme.Ink, Align: Align.Center),
        Caption = new(Theme.SmallSize, Theme.Ink, Align: Align.Center),
        SoftCaption = Caption with { Color = Theme.SoftInk };
}
