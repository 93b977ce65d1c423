/*
 * Holds the instruction topics as static data, each a record with its cover sketch, last button's
 * words and pages. A page takes a title, a sketch method and its rows of icon, heading and
 * explanation; Demo and Footnote are set only where a page has them. Sketches are passed as
 * methods, so nothing is drawn when the topics are created.
 */
using static Zivuveri.Content.Texts.Lessons;

namespace Zivuveri.Content;

/// <summary>One set of instructions.</summary>
/// <param name="Done">The words on the last page's button.</param>
public sealed record Topic(string Name, Phrase Title, string FinishedKey, Action<Sketch> Cover, Phrase Done, params Page[] Pages)
{
    /// <summary>
    /// The cover and the first page share the Cast sketch, but that page's Demo is a different
    /// method, LookingAround. The last two pages set no Demo.
    /// </summary>
    public static readonly Topic Basics = new("basics", BasicsTitle, keys.mor_sm_wan, BasicSketches.Cast, Begin,
        new(Welcome, BasicSketches.Cast,
            new(Icons.MouseLeft, Orbit, OrbitHow),
            new(Icons.MouseWheel, Zoom, ZoomHow),
            new(Icons.MouseRight, Pan, PanHow))
        {
            Demo = BasicSketches.LookingAround,
            Footnote = HowToGoOn,
        },
        new(PickAndTurn, BasicSketches.Turning,
            new(Icons.MouseLeft, Pick, PickHow),
            new(Icons.Rings, TurnPart, TurnHow),
            new(Icons.Hand, Closer, CloserHow))
        {
            Demo = BasicSketches.Turning,
        },
        new(LockAndUndo, BasicSketches.Locking,
            new(Icons.MouseRight, LockPart, LockHow),
            new(Icons.Undo, TakeBack, TakeBackHow))
        {
            Demo = BasicSketches.Locking,
        },
        new(TheMenu, BasicSketches.TheMenu,
            new(Icons.Figure, FillStage, FillStageHow),
            new(Icons.Light, SetScene, SetSceneHow),
            new(Icons.Help, FindHelp, FindHelpHow)),
        new(KeepAndShare, BasicSketches.Keeping,
            new(Icons.Check, Autosave, AutosaveHow),
            new(Icons.Saves, Texts.Saves, SavesHow),
            new(Icons.Share, Texts.Share, ShareHow)));

    /// <summary>
    /// Texts.Props and Texts.Done need their prefix, since inside this record the bare names mean
    /// this field and the Done parameter's property.
    /// </summary>
    public static readonly Topic Props = new("props", Texts.Props, keys.rms_sm_wan, PropSketches.StillLife, Texts.Done,
        new(AddProps, PropSketches.StillLife,
            new(Icons.Prop, Texts.AddAProp, AddHow),
            new(Icons.MouseLeft, PickProp, PickPropHow)),
        new(PlaceProp, PropSketches.Placing,
            new(Icons.Move, ChooseTool, ChooseToolHow),
            new(Icons.MouseLeft, WorkHandle, WorkHandleHow))
        {
            Footnote = HowToGoOn,
        },
        new(LinkProp, PropSketches.Linking,
            new(Icons.Link, Texts.LinkTool, LinkHow),
            new(Icons.Close, Unlink, UnlinkHow))
        {
            Demo = PropSketches.Linking,
        },
        new(RemoveProp, PropSketches.Deleting,
            new(Icons.Hold, LongPress, LongPressHow),
            new(Icons.Undo, SecondThoughts, SecondThoughtsHow)));

    /// <summary>
    /// The topic's name is "colours", not the field's name, so a lookup by "palette" would miss it.
    /// </summary>
    public static readonly Topic Palette = new("colours", ColoursTitle, keys.tsp_sm_wan, ColourSketches.Dressed, Texts.Done,
        new(ColourParts, ColourSketches.Parts,
            new(Icons.Colour, OnePart, OnePartHow),
            new(Icons.Figure, WholeLimb, WholeLimbHow)),
        new(ColourThings, ColourSketches.Things,
            new(Icons.Prop, Texts.Props, PropColourHow),
            new(Icons.Background, Texts.Background, BackgroundColourHow)),
        new(MixColour, ColourSketches.Mixing,
            new(Icons.Colour, ChooseColour, ChooseColourHow),
            new(Icons.Plus, FineTune, FineTuneHow),
            new(Icons.Check, Texts.Apply, ApplyHow)));

    /// <summary>
    /// Must stay below the three topics: static initialisers run from top to bottom, so above them
    /// this list would be filled with nulls.
    /// </summary>
    public static IReadOnlyList<Topic> All { get; } = [Basics, Props, Palette];
}
