/*
 * Takes a snapshot of the live stage and compares it with another. The constructor reads the
 * current figures, props, light and background into two dictionaries: vectors that may differ by
 * rounding, and strings that must match exactly. A test makes one snapshot before an action and
 * one after it, then calls AssertSameAs on the later one. AssertSound needs no snapshot, as it
 * checks the live scene directly.
 */
namespace Zivuveri.Tests;

/// <summary>All that a user would call "the stage", as named values that can be compared within rounding.</summary>
public sealed class StageState
{
    private readonly Dictionary<string, Vector3> places = [];
    private readonly SortedDictionary<string, string> facts = [];

    public StageState()
    {
        foreach (var figure in mor_set_by_id.Current.Present)
        {
            foreach (var joint in figure.all_guanjie)
            {
                string name = $"{figure.mor_id} joint {joint.Name}";
                Add(name, joint, joint.Get<mor_color_set>().up_color);
                places[name + " size"] = joint.Get<MeshRenderer>().Mesh.Bounds.Size;
                facts[name + " locked"] = $"{Settings.GetInt(keys.is_lock(figure.mor_id, joint.Name), 1) == 0}";
            }
            facts[figure.mor_id + " follows"] = $"{figure.Follower!.lian_obj}";
        }
        foreach (var prop in all_rms_date.Current.Props)
        {
            Add(prop.Node.Name, prop.Node, prop.Body.Renderer?.Color ?? Color.White);
            facts[prop.Node.Name] = $"\"{prop.txt}\" follows {prop.lian_obj}";
        }
        // A quaternion and its negative are the same rotation, so what is kept is a vector turned
        // by it, not its four components.
        places["light"] = camera_0.Current.guang.Rotation.Turn(new(1, 2, 3));
        facts["background"] = string.Join(' ', undo_kind_background.Capture());
    }

    /// <summary>Everything that is shown has a finite place, and the stage is within its limits.</summary>
    public static void AssertSound()
    {
        foreach (var node in Scene.Current.Root.Subtree())
        {
            var matrix = node.LocalToWorld;
            // A NaN or an infinity in one element carries through the sum into the length, so one
            // test covers the whole matrix.
            if (!float.IsFinite((matrix.X + matrix.Y + matrix.Z + matrix.W).Length())) Assert.Fail($"{node} is not finite.");
        }
        Assert.InRange(Scene.Current.MainCamera!.FieldOfView, set_camera.NarrowestView, set_camera.WidestView);
        Assert.InRange(mor_set_by_id.Current.Count, 0, figure_slot.Limit);
        Assert.InRange(all_rms_date.Current.shu_rms, 0, all_rms_date.Limit);
    }

    public void AssertSameAs(StageState expected, string when)
    {
        // Facts are joined by union, so a joint or prop found on one side only is reported as
        // absent. Places need only the shared names, since each joint and prop has a fact as well.
        // The tolerance grows with size: a vector of length 10 may move by 0.02.
        var differences = expected.facts.Keys.Union(facts.Keys)
            .Where(name => facts.GetValueOrDefault(name) != expected.facts.GetValueOrDefault(name))
            .Select(name => $"{name}: {expected.facts.GetValueOrDefault(name) ?? "absent"} "
                + $"became {facts.GetValueOrDefault(name) ?? "absent"}")
            .Concat(places.Keys.Intersect(expected.places.Keys)
                .Where(name => Vector3.Distance(places[name], expected.places[name]) > 0.01f + 0.001f * places[name].Length())
                .Select(name => $"{name}: {expected.places[name]} became {places[name]}"))
            .Take(6).ToList();
        Assert.True(differences.Count == 0, $"The stage changed {when}:\n{string.Join('\n', differences)}");
    }

    private void Add(string name, Node node, Color colour)
    {
        places[name + " position"] = node.Position;
        places[name + " rotation"] = node.Rotation.Turn(new(0.3f, 0.5f, 0.8f));
        places[name + " scale"] = node.LocalScale;
        places[name + " colour"] = new(colour.R, colour.G, colour.B);
    }
}
