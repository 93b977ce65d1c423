using static Zivuveri.Content.Sketch;

namespace Zivuveri.Content;

/// <summary>The pictures and demos of the instructions on props.</summary>
public static class PropSketches
{
    private const float Floor = Mannequins.Floor;

    private static readonly SamplePose HoldingOut =
        new((5, new(62)), (6, new(0, 0, 90))) { Hands = (HandPoses.Fist, HandPoses.Relaxed) };

    public static void StillLife(Sketch sketch)
    {
        sketch.Frame(new(0, -1.9f, 0), width: 9, height: 6.4f, yaw: -24, pitch: 16);
        Shade(sketch.World, new(12, 9));
        sketch.Prop(Texts.Chair, new(1.3f, Floor + 2, 1));
        sketch.Prop(Texts.Cube, new(-2.2f, Floor + 1, 0.6f)).LocalEuler = new(0, -12, 0);
        sketch.Prop(Texts.Cone, new(-2.2f, Floor + 2.8f, 0.6f)).LocalScale = new(0.8f);
        sketch.Prop(Texts.Sphere, new(0.3f, Floor + 0.8f, -2.2f)).LocalScale = new(0.8f);
        sketch.Prop(Texts.Sword, new(3.3f, Floor + 0.75f, 0.4f)).LocalEuler = new(0, 0, 10);
    }

    public static void Placing(Sketch sketch)
    {
        sketch.Frame(new(0, Floor + 2.2f, 0), width: 4.6f, height: 6, pitch: 14);
        Shade(sketch.World, new(5));
        var chair = sketch.Prop(Texts.Chair, new(0, Floor + 2, 0));
        Select(chair);
        var card = sketch.Card(168);
        var tabs = card.Tabs((Texts.TurnTool, Icons.Rings), (Texts.MoveTool, Icons.Move), (Texts.SizeTool, Icons.Resize));
        tabs[0].ChosenLook()(true);
        var handle = sketch.Rings(card);
        chair.LocalEuler = new(0, 48, 0);
        handle.LocalRotation = sketch.World.Rotation * chair.LocalRotation;
    }

    public static void Linking(Sketch sketch)
    {
        sketch.Frame(new(1.6f, 0.9f, 0), width: 8.4f, height: 10.6f, yaw: -10);
        var joints = sketch.Figure(figure_family.nv, HoldingOut);
        var hand = joints[Wrist];
        var sword = sketch.Prop(Texts.Sword, default);
        var link = sketch.Toolbar(Align.End, Align.Start).Tile("link_picture", Texts.LinkTool, Icons.Link, Tone.Raised);
        var showChosen = link.ChosenLook();
        Select(sword);
        (sketch.Seconds, sketch.Moment) = (8, 2.6f);
        sketch.Motion = t =>
        {
            float swing = Phase(t, 3.6f, 5) - Phase(t, 5.8f, 7.2f);
            joints[UpperArm].LocalRotation = new Turn(10 + 25 * swing, 22 + 55 * swing, -55).Rotation;
            joints[Forearm].LocalRotation = new Turn(70 - 25 * swing).Rotation;
            sword.Position = hand.TransformPoint(new(0, -0.45f, -0.12f));
            sword.Rotation = hand.Rotation * Rotations.FromEuler(0, 0, -90);
            showChosen(t is > 1.1f and < 2.8f);

            var rest = sketch.At(0.5f, -0.3f);
            var at = Vector3.Lerp(
                rest, link.TransformPoint(new(-Theme.Padding, 0, 0)), Phase(t, 0.1f, 0.9f) - Phase(t, 2.4f, 2.41f));
            at = Vector3.Lerp(at, MiddleOf(hand), Phase(t, 1.5f, 2.3f) - Phase(t, 2.9f, 3.6f));
            sketch.Point(at, t is > 1 and < 1.4f or > 2.4f and < 2.9f ? Icons.MouseLeft : null);
        };
    }

    public static void Deleting(Sketch sketch)
    {
        sketch.Frame(new(0, Floor + 0.4f, 0), width: 6, height: 6.4f, yaw: -30, pitch: 20);
        Shade(sketch.World, new(5));
        var cube = sketch.Prop(Texts.Cube, new(0, Floor + 1.15f, 0));
        (cube.LocalScale, cube.Renderer!.Color) = (new(1.15f), Theme.PressedProp);
        var question = sketch.Toolbar(Align.Center, Align.End).Panel("question")
            .With(box => (box.Flow, box.Margin, box.Padding) = (Flow.Row, 0, Theme.Gap));
        question.Label(Texts.DeleteThisProp, TextStyle.Control with { Bold = true }).Node.Box!.Margin = new Edges(Theme.Gap, 0);
        question.Button("delete_picture", Texts.Delete, tone: Tone.Danger);
        sketch.Motion = _ => sketch.Point(cube.Position, Icons.Hold);
    }
}
