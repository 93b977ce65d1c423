/*
 * Checks rotation arithmetic and the nesting of nodes. The first three tests turn Euler angles in
 * degrees into rotations and read them back; the others build small trees of nodes without a scene
 * and look at world position, rotation and scale. Results are compared through Near.Equal where
 * rounding can creep in, so a change of convention such as axis order or handedness fails here
 * while float noise doesn't.
 */
namespace Zivuveri.Tests;

public sealed class SpaceTests
{
    [Fact]
    public void Angles_turn_left_handed_by_z_then_x_then_y()
    {
        Near.Equal(Vector3.UnitX, Rotations.FromEuler(0, 90, 0).Turn(Vector3.UnitZ));
        Near.Equal(Vector3.UnitZ, Rotations.FromEuler(90, 0, 0).Turn(Vector3.UnitY));
        Near.Equal(Vector3.UnitY, Rotations.FromEuler(0, 0, 90).Turn(Vector3.UnitX));
        // The rightmost factor turns first, so the product is written y, x, z for turns that
        // happen z, x, y.
        Near.Equal(
            Rotations.About(Vector3.UnitY, 50) * Rotations.About(Vector3.UnitX, 20) * Rotations.About(Vector3.UnitZ, 70),
            Rotations.FromEuler(20, 50, 70));
    }

    /// <summary>
    /// One rotation has several sets of angles, and these rows fix which one is read. A pitch of
    /// 120 comes back as 60 with the other two turned by 180. At a pitch of 90 or -90 only one
    /// combined angle is left, so z reads 0 and y takes 50 - 20 = 30 or 50 + 20 = 70. A tiny
    /// negative angle must read as 0, not 360.
    /// </summary>
    [Theory]
    [InlineData(-30, -45, -60, 330, 315, 300)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    [InlineData(90, 50, 20, 90, 30, 0)]
    [InlineData(-90, 50, 20, 270, 70, 0)]
    [InlineData(360, -1e-6f, 720, 0, 0, 0)]
    public void Angles_read_back_from_0_to_360(float x, float y, float z, float readX, float readY, float readZ) =>
        Near.Equal(new Vector3(readX, readY, readZ), Rotations.FromEuler(x, y, z).ToEuler(), 0.01f);

    [Fact]
    public void Angles_that_were_read_back_give_the_same_rotation_even_at_the_poles()
    {
        var random = new Random(1);
        for (int i = 0; i < 5000; i++)
        {
            // Even rounds take any pitch; odd rounds land between about 1e-7 and 1 degree past 90
            // or 270, spread over the powers of ten, where reading back loses precision first.
            float pitch = i % 2 == 0
                ? 360 * random.NextSingle()
                : (i % 4 == 1 ? 90 : 270) + MathF.Pow(10, -7 * random.NextSingle());
            var rotation = Rotations.FromEuler(pitch, 360 * random.NextSingle(), 360 * random.NextSingle());
            // Rotations are compared, not angles, because different angles can stand for the same
            // rotation.
            Near.Equal(rotation, Rotations.FromEuler(rotation.ToEuler()));
        }
    }

    [Fact]
    public void A_child_follows_its_ancestors_and_sees_their_scale_along_its_own_axes()
    {
        var top = new Node("top") { LocalScale = new(2, 3, 4) };
        var child = top.AddChild("middle").AddChild("child");
        (child.LocalPosition, child.LocalEuler) = (Vector3.UnitX, new(0, 0, 90));
        Near.Equal(new Vector3(2, 0, 0), child.Position);

        (top.LocalPosition, top.LocalEuler) = (Vector3.UnitY, new(0, 90, 0));
        // A quarter turn about y carries the scaled offset (2, 0, 0) to (0, 0, -2), and the top's
        // own position then adds 1 to y.
        Near.Equal(new Vector3(0, 1, -2), child.Position);
        // The child's x axis lies along the top's y, so it sees the scale 2, 3, 4 as 3, 2, 4.
        Near.Equal(new Vector3(3, 2, 4), child.WorldScale);
        Near.Equal(Vector3.One, child.InverseTransformPoint(child.TransformPoint(Vector3.One)));

        // The world rotation is set under a turned ancestor, so the setter has to take out that
        // turn. The direction has length 5 and needn't be normalised first.
        child.Rotation = Rotations.Look(new(5, 0, 0), Vector3.UnitY);
        Near.Equal(Vector3.UnitX, child.Forward);
        Near.Equal(Vector3.UnitY, child.Up);
    }

    [Fact]
    public void A_new_parent_keeps_the_world_pose_and_a_descendant_is_refused()
    {
        var parent = new Node("parent") { LocalPosition = new(1, 2, 3), LocalEuler = new(10, 20, 30), LocalScale = new(2) };
        var node = new Node("node") { LocalPosition = new(4, 5, 6), LocalEuler = new(40, 50, 60), LocalScale = new(1, 2, 3) };
        node.SetParent(parent);
        // Both this call and the next would close a loop in the tree; they must leave the links
        // alone without throwing.
        parent.SetParent(node.AddChild("below"));
        node.SetParent(node);

        Assert.Equal((null, parent), (parent.Parent, node.Parent));
        Near.Equal(new Vector3(4, 5, 6), node.Position);
        Near.Equal(Rotations.FromEuler(40, 50, 60), node.Rotation);
        Near.Equal(new Vector3(1, 2, 3), node.WorldScale);
    }

    [Fact]
    public void A_parent_scaled_flat_poisons_nothing()
    {
        // Keeping the world pose under this parent would mean dividing by a scale of zero.
        var flat = new Node("flat") { LocalScale = Vector3.Zero };
        var node = new Node("node") { LocalPosition = Vector3.One };
        node.SetParent(flat);
        flat.LocalScale = Vector3.One;
        // Lengths can't be negative, so one NaN or infinity in either vector makes the sum fail.
        Assert.True(float.IsFinite(node.Position.Length() + node.WorldScale.Length()));
    }
}
