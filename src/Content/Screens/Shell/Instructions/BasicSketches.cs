using static Zivuveri.Content.Sketch;
using static Zivuveri.Studio.figure_family;

namespace Zivuveri.Content;

/// <summary>The pictures and demos of the first-start instructions.</summary>
public static class BasicSketches
{
    private const float CardWidth = 138;

    public static void Cast(Sketch sketch)
    {
        sketch.Frame(new(0, 1.3f, 0), width: 14.4f, height: 13, yaw: 0, pitch: 12);
        var steed = sketch.Figure(horse, SamplePoses.HorseRearing, x: 2.5f, z: 7, facing: 64);
        foreach (var part in steed) part.Renderer!.Color = Theme.Chestnut;

        // Smaller, as if further off: the view has no perspective of its own.
        var place = steed[0].Parent!;
        place.LocalScale = new(0.72f);
        place.LocalPosition = place.LocalPosition with { Y = 0.28f * Mannequins.Floor };
        sketch.Figure(nv, SamplePoses.Contrapposto, x: -5, z: -1, facing: -12);
        sketch.Figure(nan, SamplePoses.Sprinting, x: -0.4f, z: -4, facing: -62);
    }

    public static void LookingAround(Sketch sketch)
    {
        sketch.Frame(Vector3.Zero, width: 7, height: 9.6f);
        sketch.Figure(nv, SamplePoses.Contrapposto);
        sketch.Seconds = 9.6f;
        sketch.Motion = t =>
        {
            float orbit = Phase(t, 0.5f, 1.8f) - Phase(t, 2, 3.2f), zoom = Phase(t, 3.8f, 4.8f) - Phase(t, 5.2f, 6.2f);
            float pan = Phase(t, 6.8f, 7.8f) - Phase(t, 8, 9);
            sketch.Look(yaw: -18 + 110 * orbit, pitch: 9, zoom: 1 + 0.7f * zoom, pan: 2.2f * pan);
            sketch.Point(sketch.At(-0.6f + orbit + 0.45f * pan, 0.1f), t switch
            {
                > 0.3f and < 3.3f => Icons.MouseLeft,
                > 3.6f and < 6.3f => Icons.MouseWheel,
                > 6.6f and < 9.1f => Icons.MouseRight,
                _ => null,
            });
        };
    }

    public static void Turning(Sketch sketch)
    {
        var (joints, card, handle) = Posable(sketch, nan);
        (sketch.Seconds, sketch.Moment) = (7, 3.7f);
        sketch.Motion = t =>
        {
            float raised = Phase(t, 2.6f, 4.2f) - Phase(t, 4.9f, 6);
            RaiseArm(joints, handle, 12 + 100 * raised);
            bool picked = t is > 1.2f and < 6.5f;
            Select(joints[UpperArm], picked);
            card.Opacity = picked ? 1 : 0;
            var at = Vector3.Lerp(
                sketch.At(0.2f, -0.6f), MiddleOf(joints[UpperArm]), Phase(t, 0.1f, 0.9f) - Phase(t, 6.2f, 6.21f));
            at = Vector3.Lerp(at, SketchPieces.Grip(handle), Phase(t, 1.6f, 2.3f) - Phase(t, 6.3f, 7));
            sketch.Point(at, t is > 1 and < 1.4f or > 2.4f and < 6.1f ? Icons.MouseLeft : null);
        };
    }

    public static void Locking(Sketch sketch)
    {
        var (joints, _, handle) = Posable(sketch, nv);
        var bar = sketch.Toolbar(Align.End, Align.Start);
        var undo = Toolbars.Button(bar, "undo_picture", Texts.Undo, Icons.Undo).Get<Image>();
        var padlock = sketch.Node.AddChild("padlock").Icon(null, Color.White, Theme.IconSize + 2);
        Select(joints[UpperArm]);
        joints[Forearm].LocalRotation = new Turn(6).Rotation;
        var level = new Turn(0, 0, 90).Rotation;
        (sketch.Seconds, sketch.Moment) = (8, 4.2f);
        sketch.Motion = t =>
        {
            RaiseArm(joints, handle, 20 + (t < 6.2f ? 75 * Phase(t, 2.8f, 4.4f) : 0));
            joints[Wrist].Rotation = sketch.World.Rotation * new Turn(0, 20).Rotation * level;
            padlock.Texture = t is > 1.3f and < 7.8f ? Padlocks.Closed : Padlocks.Open;
            padlock.Node.Position = joints[Wrist].Position;
            undo.IsPressed = t is > 5.9f and < 6.3f;
            undo.Pressed = undo.IsPressed ? Theme.Pressed : null;

            var at = Vector3.Lerp(sketch.At(0.2f, -0.6f), MiddleOf(joints[Wrist]), Phase(t, 0.1f, 0.9f) - Phase(t, 3, 3.01f));
            at = Vector3.Lerp(at, SketchPieces.Grip(handle), Phase(t, 1.8f, 2.5f) - Phase(t, 6, 6.01f));
            at = Vector3.Lerp(at, undo.Node.Position, Phase(t, 4.9f, 5.7f) - Phase(t, 7.1f, 8));
            sketch.Point(at, t switch
            {
                > 1 and < 1.7f => Icons.MouseRight,
                > 2.6f and < 4.6f or > 5.8f and < 6.4f => Icons.MouseLeft,
                _ => null,
            });
        };
    }

    public static void TheMenu(Sketch sketch)
    {
        var column = sketch.View.Column().With(box => (box.MaxSize, box.Pack) = (new(Theme.MenuWidth, 340), Align.Center));
        var button = Toolbars.Button(column.Row(pack: Align.End), "menu_picture", Texts.Menu, Icons.Menu);
        var card = column.Column().With(box => (box.Grow, box.Padding) = (1, Theme.Gap)).AsPanel();
        card.Tabs(Menu.Tabs)[0].ChosenLook()(true);
        var cells = card.Grid(3).With(box => box.Grow = 1);
        foreach (var slot in figure_slot.All.Take(3)) cells.FigureCell("cell", slot).Get<switch_look>().Show(slot.Index == 0);
        sketch.Motion = _ => sketch.Point(button.TransformPoint(new(-Theme.Padding - 8, -Theme.Padding - 2, 0)));
    }

    public static void Keeping(Sketch sketch)
    {
        Toolbars.Button(sketch.Toolbar(Align.Start, Align.Start), "saves_picture", Texts.Saves, Icons.Saves);
        Toolbars.Button(sketch.Toolbar(Align.End, Align.End), "share_picture", Texts.Share, Icons.Share);
        var table = sketch.Fitted(sketch.View, new(420, 330));
        Print(table, new(-98, -14, 0), tilt: 5, new Image { Color = Theme.AccentWash });
        Print(table, new(98, 14, -300), tilt: -5, new Image { Texture = Artwork.Checkerboard, Fit = Fit.Cover });

        static void Print(Node table, Vector3 place, float tilt, Image ground)
        {
            var paper = table.Area("print", new Box { Width = 188, Height = 248 });
            (paper.LocalPosition, paper.LocalEuler) = (place, new(0, 0, tilt));
            paper.Add(new Image { Color = Theme.Panel, Radius = Theme.SmallGap, Shadow = Theme.PanelShadow });
            paper.Area("ground", new Box { Width = 170, Height = 230 }).Add(ground);
            var model = paper.AddChild("model");
            model.LocalScale = new(26);
            model.LocalEuler = new(0, -55, 0);
            model.LocalPosition = new(0, 8, 0);
            SamplePoses.Sprinting.Apply(model.Adopt(Mannequins.Build(nv)), nv);
        }
    }

    /// <summary>A figure with room to raise an arm, and a card with the rings beside it.</summary>
    private static (Node[] Joints, Node Card, Node Handle) Posable(Sketch sketch, figure_family family)
    {
        sketch.Frame(new(1.3f, 0, 0), width: 6.6f, height: 9, yaw: -10);
        var card = sketch.Card(CardWidth);
        card.Box!.Adapt = (box, canvas) => box.Width = Theme.IsTall(canvas) ? 0.75f * CardWidth : CardWidth;
        return (sketch.Figure(family), card, sketch.Rings(card));
    }

    private static void RaiseArm(Node[] joints, Node handle, float degrees)
    {
        joints[UpperArm].LocalRotation = new Turn(0, degrees).Rotation;
        handle.LocalRotation = Rotations.FromEuler(-16, 20, 0) * Rotations.FromEuler(0, 0, degrees);
    }
}
