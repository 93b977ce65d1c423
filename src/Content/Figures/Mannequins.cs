namespace Zivuveri.Content;

/// <summary>Makes the man, the woman and the horse from their tables. One unit is the height of a human head.</summary>
public static class Mannequins
{
    /// <summary>The height of the soles in the space of joint 0's parent.</summary>
    public const float Floor = -4;

    private static readonly Material Clay = new()
    {
        Color = joint_colors.rest,
        Outline = Theme.OutlineWidth,
        CastsShadow = true,
        ReceivesShadow = true,
    };

    private static readonly Joint[]?[,] Rigs = new Joint[3, 2][];

    /// <summary>A new joint "0" with all the other joints below it, in the default pose. The meshes are shared.</summary>
    public static Node Build(figure_family family, Detail detail = Detail.Fine)
    {
        var rig = Rig(family, detail);
        var rests = Array.ConvertAll(rig, joint => joint.Rest);
        var nodes = new Node[rig.Length];
        for (int number = 0; number < rig.Length; number++)
        {
            var joint = rig[number];
            var node = new Node($"{number}") { Tag = joint.Kind, LocalPosition = joint.Pivot, LocalRotation = joint.Rest };
            nodes[number] = node;
            var skin = joint.Pulls.Length > 0 ? new Skin(joint.Pulls, rests) : null;
            node.Add(new MeshRenderer { Mesh = joint.Mesh, Material = Clay, Shaper = skin });
            if (number > 0) nodes[joint.Parent].Adopt(node);
        }
        nodes[0].LocalPosition += Floor * Vector3.UnitY;
        return nodes[0];
    }

    private static Joint[] Rig(figure_family family, Detail detail) =>
        Rigs[(int)family, (int)detail] ??= Assemble(family, detail);

    private static Joint[] Assemble(figure_family family, Detail detail)
    {
        var bones = family switch { figure_family.nan => Man.Bones(), figure_family.nv => Woman.Bones(), _ => Horse.Bones() };
        var rig = new Joint[bones.Length + bones.Count(bone => mirror_partner.Of(family, bone.Number) >= 0)];
        var skins = new int[rig.Length];
        int[][] knuckles = [];
        foreach (var bone in bones)
        {
            var meshes = Array.ConvertAll(bone.Forms, form => form.ToMesh(detail));
            var mesh = Mesh.Combine(meshes);
            skins[bone.Number] = meshes[0].Positions.Length;
            // The hand's last forms are the heads of its knuckles, from the index on.
            if (bone.Number == joint_numbers.l_shou && family is not figure_family.horse)
            {
                var heads = meshes[^Hand.Knuckles..];
                int first = mesh.Positions.Length - heads.Sum(head => head.Positions.Length);
                knuckles = new int[heads.Length][];
                for (int finger = 0; finger < heads.Length; first += heads[finger++].Positions.Length)
                    knuckles[finger] = [.. Enumerable.Range(first, heads[finger].Positions.Length)];
            }
            // The block of a hinge comes after the limb's own forms.
            int block = bone.Kind == joint_kind.xian && meshes.Length > 1 ? mesh.Positions.Length - meshes[^1].Positions.Length : -1;
            rig[bone.Number] = new(bone.Parent, bone.Kind, bone.Pivot, bone.Rest.Rotation, mesh) { Axis = bone.MirrorAxis, Block = block };
            int partner = mirror_partner.Of(family, bone.Number);
            if (partner < 0) continue;

            Matrix4x4 own = Reflection(bone), parents = Reflection(bones.First(other => other.Number == bone.Parent));
            var rest = Quaternion.CreateFromRotationMatrix(own * Matrix4x4.CreateFromQuaternion(bone.Rest.Rotation) * parents);
            int parent = Math.Max(bone.Parent, mirror_partner.Of(family, bone.Parent));
            rig[partner] = new(parent, bone.Kind, Vector3.Transform(bone.Pivot, parents), rest, mesh.Transformed(own))
            { Axis = bone.MirrorAxis, Block = block };
        }
        if (family is not figure_family.horse)
        {
            Joins.Lay(rig, joint => mirror_partner.Of(family, joint));
            // Each knuckle's head turns part of the way with its finger, so that it comes out of the end of the palm as the finger
            // bends, to make the corner of a fist, and lies low in it when the finger is straight.
            foreach (int hand in new[] { joint_numbers.l_shou, joint_numbers.r_shou })
            {
                var pulls = knuckles.Select((points, finger) => new Skin.Pull(
                    hand - joint_numbers.l_shou + Hand.FirstFinger + 3 * finger, points, Array.ConvertAll(points, _ => Hand.KnuckleFollow)));
                rig[hand] = rig[hand] with { Pulls = [.. rig[hand].Pulls, .. pulls] };
            }
            // The thumb and the fingers come out of the whole palm, which is their parent's skin entire.
            foreach (var (root, reach, keep) in Hand.Roots)
            {
                foreach (int joint in new[] { root, mirror_partner.Of(family, root) })
                    Settle(joint, rig[joint].Mesh.Positions.Length, rig[rig[joint].Parent].Mesh.Positions.Length, reach, keep);
            }
        }
        else
        {
            foreach (int joint in Horse.Neck) Settle(joint, skins[joint], skins[rig[joint].Parent], Horse.NeckReach, (1, -1));
            // The right legs are the left ones' reflections, with their points in the same order.
            foreach (var (leg, joint) in Horse.Legs.SelectMany(leg => new[] { (leg, leg), (leg, mirror_partner.Of(family, leg)) }))
                Settle(joint, skins[leg], skins[rig[leg].Parent], Horse.LegReach, Horse.LegKeep);
        }
        return rig;

        void Settle(int joint, int own, int parents, float reach, (float, float) keep)
        {
            var part = rig[joint];
            var (mesh, pull) = Settling.Settled(joint, part.Mesh, rig[part.Parent].Mesh, (own, parents), part.Pivot, part.Rest, reach, keep);
            rig[joint] = part with { Mesh = mesh, Pulls = [.. part.Pulls, pull] };
        }

        static Matrix4x4 Reflection(Bone bone) => Matrix4x4.CreateScale(Vector3.One - 2 * bone.MirrorAxis);
    }

    internal sealed record Joint(int Parent, string Kind, Vector3 Pivot, Quaternion Rest, Mesh Mesh)
    {
        /// <summary>The axis in which the joint's partner is reflected.</summary>
        public Vector3 Axis { get; init; } = Vector3.UnitX;

        /// <summary>The first point of the block on a hinge's pivot, or −1 where there is none.</summary>
        public int Block { get; init; } = -1;

        public Skin.Pull[] Pulls { get; set; } = [];
    }
}
