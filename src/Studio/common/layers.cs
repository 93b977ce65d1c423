namespace Zivuveri.Studio;

/// <summary>The stage's layers. From <see cref="stage"/> to <see cref="ui3"/> each is drawn over the one before.</summary>
public static class layers
{
    /// <summary>Figures and props: all that can be picked, and all that a picture without background shows.</summary>
    public const int stage = 0;

    /// <summary>Backgrounds that stand in the same space as the figures.</summary>
    public const int scenery = 1;

    /// <summary>Aids on the stage that no picture of it shows: lock icons, link lines, the level plane, drag planes.</summary>
    public const int guides = 2;

    /// <summary>Backgrounds that fill the window behind everything.</summary>
    public const int sky = 3;

    /// <summary>The handle panel.</summary>
    public const int handles = 4;

    /// <summary>Toolbars, the menu and windows.</summary>
    public const int ui = 5;

    /// <summary>Dialogs.</summary>
    public const int ui2 = 6;

    /// <summary>What lies over dialogs too: the palette, instructions, notices.</summary>
    public const int ui3 = 7;

    /// <summary>The figure in the proportion editor.</summary>
    public const int editor = 8;

    /// <summary>The proportion editor's controls. Like its figure, they lie between <see cref="ui"/> and the dialogs.</summary>
    public const int editor_ui = 15;

    /// <summary>Models that only a preview camera sees.</summary>
    public const int preview = 9;

    /// <summary>The scale handle, which has an overlay camera of its own just over the handle panel.</summary>
    public const int scale_handle = 12;

    public static readonly LayerMask pickable = LayerMask.Of(stage);
}
