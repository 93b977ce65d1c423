using static Zivuveri.Studio.figure_family;

namespace Zivuveri.Tests;

public sealed class MannequinTests
{
    public static TheoryData<figure_family> Families => [nan, nv, horse];

    [Theory, MemberData(nameof(Families))]
    public void The_mirror_signs_make_each_partner_the_mirror_image_of_its_source(figure_family family)
    {
        var random = new Random(1);
        var centres = Centres(family);
        for (int round = 0; round < 20; round++)
        {
            var figure = Mannequins.Build(family, Detail.Coarse);
            var pairs = figure.Subtree()
                .Select(joint => (Source: joint.Number(), Partner: mirror_partner.Of(family, joint.Number())))
                .Where(pair => pair.Partner >= 0 && pair.Source < pair.Partner == (round % 2 == 0)).ToList();

            // The first two rounds check the default pose.
            foreach (var (source, partner) in pairs.Where(_ => round >= 2))
            {
                TurnAtRandom(figure.Part(source), random, limit: 180);
                figure.Part(partner).LocalEuler = mirror_sign_rule.sz_huan_xz(family, source, figure.Part(source).LocalEuler);
            }
            foreach (var (source, partner) in pairs)
            {
                float worst = figure.Part(source).Vertices().Zip(figure.Part(partner).Vertices())
                    .Max(points => Vector3.Distance(points.First with { X = -points.First.X }, points.Second));
                Assert.True(worst < 1e-3f, $"Joint {partner} is {worst} off the mirror image of joint {source}.");
            }
            // A joint of the centre line bends its surface with the limbs of both sides, and must stay symmetric.
            foreach (var (joint, twins) in centres)
            {
                var points = figure.Part(joint).Vertices().ToArray();
                float worst = twins.Max(pair => Vector3.Distance(points[pair.Item1] with { X = -points[pair.Item1].X }, points[pair.Item2]));
                Assert.True(worst < 1e-3f, $"Joint {joint} is {worst} off its own mirror image.");
            }
        }
    }

    /// <summary>For each joint of the centre line, the pairs of its points that are each other's mirror image at rest.</summary>
    private static List<(int Joint, (int, int)[] Twins)> Centres(figure_family family)
    {
        var figure = Mannequins.Build(family, Detail.Coarse);
        return [.. figure.Subtree().Where(joint => mirror_partner.Of(family, joint.Number()) < 0 && joint.Children.Count > 0)
            .Select(joint =>
            {
                var points = joint.Vertices().ToArray();
                var twins = points.Select((point, i) =>
                    (i, Enumerable.Range(0, points.Length).MinBy(j => Vector3.Distance(points[j], point with { X = -point.X }))));
                // A part made lopsided on purpose, such as a neck with its mane to one side, is held to its symmetric points.
                return (joint.Number(), twins.Where(pair =>
                    Vector3.Distance(points[pair.Item1] with { X = -points[pair.Item1].X }, points[pair.Item2]) < 1e-3f).ToArray());
            })];
    }

    [Theory, InlineData(nan, 47), InlineData(nv, 47), InlineData(horse, 21)]
    public void A_rig_is_numbered_without_gaps_and_its_hinges_rest_on_their_axis(figure_family family, int count)
    {
        var joints = Mannequins.Build(family).Subtree().ToList();
        Assert.Equal(Enumerable.Range(0, count), joints.Select(joint => joint.Number()).Order());
        Assert.All(joints, joint => Assert.True(joint_kind.Includes(joint.Tag)));
        Assert.All(joints.Where(joint => joint.Tag == joint_kind.xian),
            hinge => Near.Equal(Vector3.UnitX, hinge.LocalRotation.Turn(Vector3.UnitX)));
    }

    [Theory, MemberData(nameof(Families))]
    public void Every_part_is_closed_and_faces_outwards_within_the_triangle_budget(figure_family family)
    {
        foreach (var (detail, least, budget) in new[] { (Detail.Fine, 12_400, 20_000), (Detail.Coarse, 3_360, 5_000) })
        {
            var meshes = Mannequins.Build(family, detail).FindBelow<MeshRenderer>().Select(part => part.Mesh).ToList();
            Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), least, budget);
            Assert.All(meshes, mesh =>
            {
                var faces = Faces(mesh).ToList();
                var edges = faces.SelectMany(face => new[] { (face.A, face.B), (face.B, face.C), (face.C, face.A) }).ToHashSet();
                Assert.DoesNotContain(edges, edge => !edges.Contains((edge.Item2, edge.Item1)));
                Assert.True(faces.Sum(face => Vector3.Dot(face.A, Vector3.Cross(face.B, face.C))) > 0);
                Assert.DoesNotContain(mesh.Normals, normal => !(Math.Abs(normal.Length() - 1) < 1e-3f));
                var middle = mesh.Bounds.Center;
                Assert.True(mesh.Positions.Zip(mesh.Normals, (point, normal) => Vector3.Dot(point - middle, normal)).Sum() > 0);
            });
        }
    }

    [Theory, MemberData(nameof(Families))]
    public void No_bend_parts_a_joint_from_its_parent(figure_family family)
    {
        var random = new Random(2);
        for (int round = 0; round < 4; round++)
        {
            foreach (var joint in Mannequins.Build(family).Subtree().Skip(1))
            {
                TurnAtRandom(joint, random, limit: 120);
                var nearPivot = joint.Vertices().OrderBy(point => Vector3.Distance(point, joint.Position)).Take(150);
                Assert.True(nearPivot.Any(point => Holds(joint.Parent!, point)), $"{joint} came loose.");
            }
        }
    }

    /// <summary>
    /// Bent hard, a finger or a horse's leg stays about as thick at the outside of the bend as the thinner of its two parts is
    /// at the joint: the lower part's dome turns into the gap that opens there. Thickness is measured out from the pivot.
    /// </summary>
    [Theory]
    [InlineData(nan, new[] { 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20 }, new[] { 100f })]
    [InlineData(horse, new[] { 10, 11, 16, 17 }, new[] { 100f, -100f })]
    public void A_hard_bend_opens_no_gap_at_a_finger_or_a_horse_joint(figure_family family, int[] joints, float[] bends)
    {
        foreach (int number in joints)
        {
            foreach (float bend in bends)
            {
                var figure = Mannequins.Build(family);
                Node joint = figure.Part(number), parent = joint.Parent!;
                joint.LocalRotation = Rotations.About(Vector3.UnitX, bend) * joint.LocalRotation;
                Vector3 pivot = joint.Position, towardsParent = Vector3.Normalize(parent.Position - pivot);
                var outwards = -Vector3.Normalize(towardsParent + joint.Rotation.Turn(-Vector3.UnitY));
                float bent = Thickness(pivot, outwards, parent, joint);

                var rest = Mannequins.Build(family).Part(number);
                var side = Vector3.Normalize(outwards - Vector3.Dot(outwards, towardsParent) * towardsParent);
                var restSide = rest.Parent!.Rotation.Turn(Quaternion.Conjugate(parent.Rotation).Turn(side));
                float straight = Math.Min(Thickness(rest.Position, restSide, rest.Parent!), Thickness(rest.Position, restSide, rest));
                Assert.True(bent > 0.85f * straight, $"Bent {bend}°, joint {number} is {bent} thick at the bend against {straight}.");
            }
        }

        static float Thickness(Vector3 pivot, Vector3 direction, params Node[] parts)
        {
            const float Step = 0.004f;
            float reach = 0;
            while (parts.Any(part => Holds(part, pivot + (reach + Step) * direction))) reach += Step;
            return reach;
        }
    }

    /// In the hardest sample poses, every way out from the pivot of a shoulder, hip, knee or elbow meets the skin of the two
    /// parts that it joins, not only the block of a knee or an elbow: the skin closes over the bend instead of parting.
    /// </summary>
    [Theory, InlineData(nan), InlineData(nv)]
    public void The_skin_stays_closed_over_a_hard_bend(figure_family family)
    {
        var poses = new[] { SamplePoses.ArmsOverhead, SamplePoses.ArmsRaised, SamplePoses.DeepSquat, SamplePoses.HighKick, SamplePoses.ReachAcross };
        var ways = Enumerable.Range(0, 300).Select(i =>
        {
            float y = 1 - (i + .5f) / 150, ring = MathF.Sqrt(1 - y * y), turn = i * 2.39996f;
            return new Vector3(ring * MathF.Cos(turn), y, ring * MathF.Sin(turn));
        }).ToArray();
        foreach (var pose in poses)
        {
            var figure = Mannequins.Build(family).Posed(family, pose);
            foreach (int joint in new[] { 4, 5, 38, 39, 21, 22, 42, 43 })
            {
                var child = figure.Part(joint);
                var skin = Skin(child.Parent!, hinge: false).Concat(Skin(child, child.Tag == joint_kind.xian)).ToList();
                int open = ways.Count(way => !skin.Any(face => Hits(child.Position, way, face)));
                Assert.True(open == 0, $"Joint {joint} is open {open} ways of {ways.Length} in pose {Array.IndexOf(poses, pose)}.");
            }
        }

        // The faces of a part in world space, leaving out those of a hinge's block, which may show in a bend.
        static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Skin(Node part, bool hinge)
        {
            var mesh = part.Get<MeshRenderer>().Shown;
            return mesh.Triangles.Chunk(3).Where(face => !hinge || face.Any(corner => mesh.Accents![corner] < 1))
                .Select(face => (part.TransformPoint(mesh.Positions[face[0]]), part.TransformPoint(mesh.Positions[face[1]]),
                    part.TransformPoint(mesh.Positions[face[2]])));
        }

        static bool Hits(Vector3 from, Vector3 way, (Vector3 A, Vector3 B, Vector3 C) face)
        {
            Vector3 ab = face.B - face.A, ac = face.C - face.A, p = Vector3.Cross(way, ac);
            float det = Vector3.Dot(ab, p);
            if (MathF.Abs(det) < 1e-9f) return false;
            var t = from - face.A;
            float u = Vector3.Dot(t, p) / det, v = Vector3.Dot(way, Vector3.Cross(t, ab)) / det;
            return u >= 0 && v >= 0 && u + v <= 1 && Vector3.Dot(ac, Vector3.Cross(t, ab)) / det > 0;
        }
    }

    /// <summary>
    /// Where a hip or a knee meets its parent, the end of the limb lies within the parent's skin. Bent as far as the sample
    /// poses go, none of what lies deeper than a hair comes out on the side that the bend stretches, the front of a knee or
    /// the seat behind a hip, where it would show through as a lip or a ring. The middle is left out, where the pelvis follows
    /// the other leg as well.
    /// </summary>
    [Theory]
    [InlineData(nan, 38, .05f), InlineData(nan, 39, -.05f), InlineData(nv, 38, .05f), InlineData(nv, 39, -.05f)]
    public void A_bent_hip_or_knee_keeps_the_end_of_the_limb_within_its_parent(figure_family family, int joint, float side)
    {
        var rest = Mannequins.Build(family).Part(joint);
        var mesh = rest.Get<MeshRenderer>().Mesh;
        Vector3[] points = [.. rest.Vertices()];
        bool hinge = rest.Tag == joint_kind.xian;
        int[] within = [.. Enumerable.Range(0, points.Length).Where(i =>
            mesh.Positions[i].Z * side > side * side && points[i].X > .2f && !(hinge && mesh.Accents![i] >= 1)
            && Holds(rest.Parent!, points[i] + .01f * rest.Rotation.Turn(mesh.Normals[i])))];
        Assert.True(within.Length > 10, $"Only {within.Length} points of joint {joint} lie within its parent.");
        foreach (var (name, pose) in new[] { ("squat", SamplePoses.DeepSquat), ("kick", SamplePoses.HighKick), ("sprint", SamplePoses.Sprinting) })
        {
            var bent = Mannequins.Build(family).Posed(family, pose).Part(joint);
            points = [.. bent.Vertices()];
            int outside = within.Count(i => !Holds(bent.Parent!, points[i]));
            Assert.True(outside == 0, $"In the {name}, {outside} of the {within.Length} points of joint {joint} come out of its parent.");
        }
    }

    /// <summary>
    /// The bottom of the waist lies within the pelvis. A thigh raised as high as it goes must not drag the front of the pelvis
    /// away with it, which would lay the waist bare below the pelvis's rim. Where the fold of the groin draws the two skins
    /// together a point of the waist may pass through by a hair; it must not stand clear of the pelvis by more than about the
    /// spacing of the pelvis's points. In the squat, the kick and the sprint none of it shows at all, where it came out as a
    /// dark crescent to each side of the groin.
    /// </summary>
    [Theory, InlineData(nan), InlineData(nv)]
    public void A_thigh_raised_high_leaves_the_bottom_of_the_waist_within_the_pelvis(figure_family family)
    {
        var rest = Mannequins.Build(family).Part(1);
        var mesh = rest.Get<MeshRenderer>().Mesh;
        Vector3[] points = [.. rest.Vertices()];
        int[] within = [.. Enumerable.Range(0, points.Length).Where(i =>
            mesh.Positions[i].Z < 0 && Holds(rest.Parent!, points[i] + .01f * rest.Rotation.Turn(mesh.Normals[i])))];
        Assert.True(within.Length > 10, $"Only {within.Length} points of the waist lie within the pelvis.");
        var raised = Mannequins.Build(family);
        raised.Part(38).LocalEuler = new(150, 0, -5);
        foreach (var (name, figure, most) in new[]
        {
            ("thigh raised high", raised, .12f), ("squat", Mannequins.Build(family).Posed(family, SamplePoses.DeepSquat), .02f),
            ("kick", Mannequins.Build(family).Posed(family, SamplePoses.HighKick), .02f),
            ("sprint", Mannequins.Build(family).Posed(family, SamplePoses.Sprinting), .02f),
        })
        {
            var waist = figure.Part(1);
            points = [.. waist.Vertices()];
            Vector3[] pelvis = [.. waist.Parent!.Vertices()];
            float bare = within.Where(i => !Holds(waist.Parent!, points[i]))
                .Select(i => pelvis.Min(point => Vector3.Distance(point, points[i]))).DefaultIfEmpty().Max();
            Assert.True(bare < most, $"With the {name}, the waist comes out of the pelvis {bare} from its skin.");
        }
    }

    /// <summary>
    /// In a deep squat the crotch between the thighs stays a narrow wedge: its underside turns with the thighs by less than half
    /// of their bend. Turned further, it swings its broad flat underside up to face the front, a box between the thighs.
    /// </summary>
    [Theory, InlineData(nan), InlineData(nv)]
    public void A_deep_squat_leaves_the_underside_of_the_crotch_facing_down(figure_family family)
    {
        var figure = Mannequins.Build(family).Posed(family, SamplePoses.DeepSquat);
        var (rest, bent) = (Mannequins.Build(family).Part(38).LocalRotation, figure.Part(38).LocalRotation);
        float bend = Angle(rest.Turn(-Vector3.UnitY), bent.Turn(-Vector3.UnitY));
        var pelvis = figure.Part(0).Get<MeshRenderer>();
        var (mesh, shown) = (pelvis.Mesh, pelvis.Shown);
        var underside = Enumerable.Range(0, mesh.Positions.Length)
            .Where(i => mesh.Normals[i].Y < -.8f && Math.Abs(mesh.Positions[i].X) < .12f).ToList();
        Assert.True(underside.Count > 5);
        float turned = Angle(-Vector3.UnitY, underside.Aggregate(Vector3.Zero, (sum, i) => sum + shown.Normals[i]));
        Assert.True(turned < bend / 2, $"The underside of the crotch turns {turned}° with thighs bent {bend}°.");
    }

    private static float Angle(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)), -1, 1)) * 180 / MathF.PI;

    /// <summary>Which way the triangles round each point of a mesh face, the larger counting the more.</summary>
    private static Vector3[] Facing(Mesh mesh)
    {
        var facing = new Vector3[mesh.Positions.Length];
        foreach (var face in mesh.Triangles.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[face[0]], mesh.Positions[face[1]], mesh.Positions[face[2]]);
            foreach (int corner in face) facing[corner] += Vector3.Cross(b - a, c - a);
        }
        return facing;
    }

    /// <summary>
    /// Where a bend draws the skin together, as at a raised arm's shoulder, no fold turns its faces inside out: every point is
    /// still shaded towards the side that the triangles around it face.
    /// </summary>
    [Theory, InlineData(nan), InlineData(nv)]
    public void A_hard_bend_turns_no_skin_inside_out(figure_family family)
    {
        var poses = new[] { SamplePoses.ArmsOverhead, SamplePoses.ArmsRaised, SamplePoses.ReachAcross, SamplePoses.Sprinting, SamplePoses.DeepSquat };
        foreach (var (number, pose) in poses.Index())
        {
            foreach (var part in Mannequins.Build(family).Posed(family, pose).FindBelow<MeshRenderer>())
            {
                var mesh = part.Shown;
                int inside = Facing(mesh).Where((sum, i) => Vector3.Dot(sum, mesh.Normals[i]) < 0).Count();
                Assert.True(inside == 0, $"{inside} points of joint {part.Node.Name} face inwards in pose {number}.");
            }
        }
    }

    /// <summary>
    /// The skin of the chest that a raised or reaching arm's shoulder moves, clear of the arm, is shaded the way that its faces
    /// look, as it is at rest: shaded as it lay before the move, the side of the chest under the arm faced the light while it
    /// ran along it, and its shadow broke into a comb and its outline into teeth.
    /// </summary>
    [Theory, InlineData(nan), InlineData(nv)]
    public void The_chest_that_an_arm_moves_is_shaded_as_it_lies(figure_family family)
    {
        var poses = new[] { SamplePoses.ArmsOverhead, SamplePoses.ArmsRaised, SamplePoses.ReachAcross };
        foreach (var (number, pose) in poses.Index())
        {
            var figure = Mannequins.Build(family).Posed(family, pose);
            var chest = figure.Part(2);
            var (rest, shown) = (chest.Get<MeshRenderer>().Mesh, chest.Get<MeshRenderer>().Shown);
            float shoulder = figure.Part(4).LocalPosition.X;
            var bones = new[] { (4, 5), (21, 22) }.Select(pair => (Top: figure.Part(pair.Item1).Position,
                Along: Vector3.Normalize(figure.Part(pair.Item2).Position - figure.Part(pair.Item1).Position))).ToArray();
            Vector3[] atRest = Facing(rest), now = Facing(shown);
            var off = Enumerable.Range(0, rest.Positions.Length).Where(i =>
                    Vector3.Distance(rest.Positions[i], shown.Positions[i]) > .02f && Angle(rest.Normals[i], atRest[i]) < 15
                    && bones.All(bone => Clear(chest.TransformPoint(shown.Positions[i]), bone)))
                .Select(i => Angle(shown.Normals[i], now[i])).DefaultIfEmpty(0).Max();
            Assert.True(off < 20, $"The moved chest is shaded {off}° off the way that it faces in pose {number}.");

            bool Clear(Vector3 point, (Vector3 Top, Vector3 Along) bone) => Vector3.Distance(point,
                bone.Top + Math.Clamp(Vector3.Dot(point - bone.Top, bone.Along), 0, 1.1f * shoulder) * bone.Along) > .8f * shoulder;
        }
    }

    /// <summary>
    /// Behind the shoulder of an arm that reaches across the body, the back, clear of the arm, runs on round the arm's head
    /// without a fold: drawn into the arm there in full, the back of the chest wrapped round the head and showed a crease
    /// round it from behind.
    /// </summary>
    [Theory, InlineData(nan), InlineData(nv)]
    public void An_arm_reaching_across_leaves_no_fold_in_the_back_behind_its_shoulder(figure_family family)
    {
        var figure = Mannequins.Build(family).Posed(family, SamplePoses.ReachAcross);
        var mesh = figure.Part(2).Get<MeshRenderer>().Shown;
        var shoulder = figure.Part(4).LocalPosition;
        var faces = mesh.Triangles.Chunk(3).Select(face => (Corners: face, Normal: Vector3.Cross(
            mesh.Positions[face[1]] - mesh.Positions[face[0]], mesh.Positions[face[2]] - mesh.Positions[face[0]]))).ToArray();
        var along = Vector3.Transform(Vector3.Normalize(figure.Part(5).LocalPosition), figure.Part(4).LocalRotation);
        var behind = faces.Where(face => face.Corners.All(i => mesh.Positions[i].Z > shoulder.Z
            && Vector3.Distance(mesh.Positions[i], shoulder) < .6f * shoulder.X && Clear(mesh.Positions[i]))).ToArray();
        bool Clear(Vector3 point) => Vector3.Distance(point,
            shoulder + Math.Clamp(Vector3.Dot(point - shoulder, along), 0, shoulder.X) * along) > .3f * shoulder.X;
        var byEdge = behind.SelectMany(face => face.Corners.Select((a, k) => (Edge: (Math.Min(a, face.Corners[(k + 1) % 3]),
            Math.Max(a, face.Corners[(k + 1) % 3])), face.Normal))).GroupBy(pair => pair.Edge).Where(pair => pair.Count() == 2);
        float fold = byEdge.Select(pair => Angle(pair.First().Normal, pair.Last().Normal)).DefaultIfEmpty(0).Max();
        Assert.True(fold < 40, $"The back behind the reaching arm folds by {fold}°.");
    }

    /// <summary>
    /// With the arms overhead the top of the chest between the neck and each arm, which a raised arm does not cover, stands a
    /// good way higher than at rest, as the shoulders shrug towards the ears.
    /// </summary>
    [Theory, InlineData(nan), InlineData(nv)]
    public void Arms_raised_overhead_lift_the_tops_of_the_shoulders(figure_family family)
    {
        var figure = Mannequins.Build(family).Posed(family, SamplePoses.ArmsRaised);
        var chest = figure.Part(2).Get<MeshRenderer>();
        float shoulder = figure.Part(4).LocalPosition.X;
        foreach (int side in new[] { 1, -1 })
        {
            float Top(Vector3[] points) =>
                points.Where(point => point.X * side > .45f * shoulder && point.X * side < .7f * shoulder).Max(point => point.Y);
            Assert.InRange(Top(chest.Shown.Positions) - Top(chest.Mesh.Positions), .22f * shoulder, .3f * shoulder);
        }
    }

    /// <summary>
    /// Seen from the front with the arms overhead, the outline from the side of the neck over the top of the shoulder into the
    /// inner side of the raised arm is one rising curve: nowhere near the arm does it turn by much within a tenth of a head.
    /// Run level into the arm, it met it in a square corner.
    /// </summary>
    [Theory, InlineData(nan), InlineData(nv)]
    public void Arms_overhead_run_the_top_of_the_shoulder_into_the_arm_without_a_corner(figure_family family)
    {
        var figure = Mannequins.Build(family).Posed(family, SamplePoses.ArmsOverhead);
        var arm = figure.Part(4);
        var (pivot, shoulder) = (arm.Position, arm.LocalPosition.X);
        // The chest, the neck and the arm as they cover the picture plane, in cells of a fine grid round the left shoulder.
        const float Cell = .004f;
        var origin = new Vector2(-.1f, pivot.Y - .3f * shoulder);
        int across = (int)(1.5f * shoulder / Cell), up = (int)(1.6f * shoulder / Cell);
        var covered = new bool[across, up];
        foreach (var part in new[] { figure.Part(2), figure.Part(3), arm })
        {
            var mesh = part.Get<MeshRenderer>().Shown;
            var flat = mesh.Positions.Select(part.TransformPoint).Select(point => new Vector2(point.X, point.Y) - origin).ToArray();
            foreach (var face in mesh.Triangles.Chunk(3))
            {
                var (a, b, c) = (flat[face[0]], flat[face[1]], flat[face[2]]);
                Vector2 low = Vector2.Min(a, Vector2.Min(b, c)) / Cell, high = Vector2.Max(a, Vector2.Max(b, c)) / Cell;
                for (int x = Math.Max(0, (int)low.X); x <= Math.Min(across - 1, (int)high.X); x++)
                {
                    for (int y = Math.Max(0, (int)low.Y); y <= Math.Min(up - 1, (int)high.Y); y++)
                    {
                        var p = new Vector2(x + .5f, y + .5f) * Cell;
                        float d1 = Cross(b - a, p - a), d2 = Cross(c - b, p - b), d3 = Cross(a - c, p - c);
                        covered[x, y] |= (d1 >= 0 && d2 >= 0 && d3 >= 0) || (d1 <= 0 && d2 <= 0 && d3 <= 0);
                    }
                }
            }
        }
        // The outline, met by rays from above the shoulder, swept from the neck round through straight down to the arm.
        var centre = new Vector2(.5f * shoulder, pivot.Y + 1.05f * shoulder) - origin;
        var outline = Enumerable.Range(0, 361).Select(step =>
        {
            float angle = MathF.PI * (1 + step / 360f);
            var way = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            float reach = 0;
            while (reach < 1.2f * shoulder && !Covered(centre + reach * way)) reach += Cell / 2;
            return centre + reach * way;
        }).ToList();
        float worst = 0;
        for (int i = 0, j = 0; i < outline.Count; i++)
        {
            float length = 0;
            for (j = i; j < outline.Count - 1 && length < .1f; j++) length += Vector2.Distance(outline[j], outline[j + 1]);
            int middle = (i + j) / 2;
            var at = outline[middle] + origin;
            if (j == outline.Count - 1 || at.X < .5f * shoulder || at.Y > pivot.Y + .9f * shoulder) continue;
            Vector2 before = outline[middle] - outline[i], after = outline[j] - outline[middle];
            worst = Math.Max(worst, MathF.Abs(MathF.Atan2(Cross(before, after), Vector2.Dot(before, after))) * 180 / MathF.PI);
        }
        Assert.True(worst < 55, $"The outline turns {worst}° within a tenth of a head where the shoulder meets the raised arm.");

        bool Covered(Vector2 point)
        {
            int x = (int)(point.X / Cell), y = (int)(point.Y / Cell);
            return x >= 0 && y >= 0 && x < across && y < up && covered[x, y];
        }
        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }

    /// <summary>
    /// The skin of the chest follows where a raised arm points, not how it is turned about its own bone, or twisting the arm
    /// swings the corner of the chest out in front of it.
    /// </summary>
    [Theory, InlineData(nan), InlineData(nv)]
    public void Twisting_a_raised_arm_about_its_bone_leaves_the_chest_as_it_was(figure_family family)
    {
        var figure = Mannequins.Build(family).Posed(family, SamplePoses.ArmsRaised);
        var chest = figure.Part(2).Get<MeshRenderer>();
        Vector3[] before = [.. chest.Shown.Positions];
        foreach (int arm in new[] { 4, 21 }) figure.Part(arm).LocalRotation *= Rotations.About(Vector3.UnitY, -70);
        float worst = before.Zip(chest.Shown.Positions).Max(pair => Vector3.Distance(pair.First, pair.Second));
        Assert.True(worst < 1e-3f, $"Twisting the arms moves the chest's skin by {worst}.");
    }

    /// <summary>A figure at rest draws the meshes as made, and a bent one draws the same copy until a joint moves again.</summary>
    [Fact]
    public void The_skin_is_worked_out_only_when_the_pose_changes()
    {
        var figure = Mannequins.Build(nan);
        var parts = figure.FindBelow<MeshRenderer>().ToList();
        Assert.All(parts, part => Assert.Same(part.Mesh, part.Shown));

        var (arm, chest) = (figure.Part(4), figure.Part(2).Get<MeshRenderer>());
        var rest = arm.LocalRotation;
        arm.LocalEuler += new Vector3(0, 0, 100);
        var bent = chest.Shown;
        Assert.NotSame(chest.Mesh, bent);
        Assert.Same(bent, chest.Shown);
        arm.LocalEuler += new Vector3(0, 0, 10);
        Assert.NotSame(bent, chest.Shown);
        arm.LocalRotation = rest;
        Assert.Same(chest.Mesh, chest.Shown);
    }

    /// <summary>
    /// A red, green or blue figure shows its colour on the point of each elbow and on each kneecap: at the rearmost point of
    /// the upper arm and the foremost point of the thigh, in their own space, at the level of the hinge below, and nowhere else
    /// near those hinges.
    /// </summary>
    [Fact]
    public void A_coloured_figure_shows_its_colour_on_the_elbows_points_and_the_kneecaps()
    {
        foreach (var slot in figure_slot.All.Where(slot => slot.Variant > 0 && slot.Family is not horse))
        {
            var figure = FigureTemplates.Model(slot);
            Assert.All(figure.Subtree(), joint => Assert.Equal(Theme.Variants[slot.Variant], joint.Renderer!.Material.Accent));
            foreach (var (limb, behind) in new[] { (4, 1), (21, 1), (38, -1), (42, -1) })
            {
                Node part = figure.Part(limb), hinge = part.Children.Single();
                var mesh = part.Get<MeshRenderer>().Shown;
                // The lower half of the limb, away from the coloured ball at its own pivot.
                var near = mesh.Positions.Select((point, i) => (Point: point, Accent: mesh.Accents![i]))
                    .Where(vertex => Vector3.Distance(vertex.Point, hinge.LocalPosition) < vertex.Point.Length()).ToList();
                var bony = near.Where(vertex => Math.Abs(vertex.Point.Y - hinge.LocalPosition.Y) < .12f)
                    .MaxBy(vertex => behind * vertex.Point.Z);
                var patch = near.Where(vertex => vertex.Accent > .5f).Select(vertex => vertex.Point).ToList();
                Assert.True(bony.Accent > .9f, $"The bony point by joint {hinge.Name} of {slot.Family}, at {bony.Point}, is bare.");
                Assert.All(patch, point => Assert.InRange(Vector3.Distance(point, bony.Point), 0, .25f));
            }
        }
    }

    /// <summary>
    /// Where the horse's neck comes out of its chest, the two are shaded as one surface: along the line where they meet, the
    /// neck's skin faces about the way that the chest's does beside it, so no light or dark seam runs across the neck.
    /// </summary>
    [Fact]
    public void The_horse_s_neck_comes_out_of_its_chest_with_no_seam()
    {
        var figure = Mannequins.Build(horse);
        Node neck = figure.Part(2), chest = figure.Part(1);
        var chests = Skin(chest);
        var meeting = Skin(neck).Select(point => (Point: point, Chest: chests.MinBy(other => Vector3.Distance(other.At, point.At))))
            .Where(pair => Vector3.Distance(pair.Point.At, pair.Chest.At) < .1f && !Holds(chest, pair.Point.At)).ToList();
        Assert.True(meeting.Count > 10);
        float worst = meeting.Max(pair => MathF.Acos(Math.Clamp(Vector3.Dot(pair.Point.Facing, pair.Chest.Facing), -1, 1)));
        Assert.True(worst < 25 * MathF.PI / 180, $"The neck turns {worst * 180 / MathF.PI}° away from the chest where they meet.");

        static List<(Vector3 At, Vector3 Facing)> Skin(Node part)
        {
            var mesh = part.Get<MeshRenderer>().Shown;
            return [.. mesh.Positions.Zip(mesh.Normals, (point, normal) =>
                (part.TransformPoint(point), Vector3.Normalize(part.Rotation.Turn(normal))))];
        }
    }

    [Theory, MemberData(nameof(Families))]
    public void All_four_soles_rest_on_the_floor(figure_family family)
    {
        var figure = Mannequins.Build(family);
        Assert.Equal(-4, figure.Extent().Min.Y, 0.01);
        foreach (int foot in joint_numbers.Feet(family)) Assert.Equal(-4, figure.Extent(foot).Min.Y, 0.01);
    }

    [Theory, InlineData(nan, 8), InlineData(nv, 7.5)]
    public void A_human_keeps_to_the_canon(figure_family family, double heads)
    {
        var figure = Mannequins.Build(family);
        float crotch = figure.Extent(0).Min.Y;
        Assert.Equal(heads, figure.Extent().Size.Y, 0.02);
        Assert.Equal(1, figure.Extent(46).Size.Y, 0.05);
        Assert.Equal(heads / 2, crotch + 4, 0.1);
        Assert.InRange(figure.Part(5).Position.Y, figure.Part(1).Position.Y, figure.Part(2).Position.Y);
        Assert.Equal(crotch, figure.Part(6).Position.Y, 0.2);
        Assert.Equal(figure.Extent(38).Center.Y, figure.Extent(14).Min.Y, 0.2);
    }

    [Fact]
    public void The_woman_is_narrower_at_shoulders_and_waist_and_wider_at_the_hips()
    {
        Node man = Mannequins.Build(nan), woman = Mannequins.Build(nv);
        Assert.InRange(Shoulders(man), 2, 2.3f);
        Assert.True(Shoulders(woman) < 0.85f * Shoulders(man));
        Assert.True(Waist(woman) < 0.85f * Waist(man));
        Assert.True(woman.Extent(38, 42).Size.X > man.Extent(38, 42).Size.X);

        static float Shoulders(Node figure) => WidthAt(figure.Part(4), figure.Part(4).Position.Y);
        static float Waist(Node figure) => WidthAt(figure.Part(1), figure.Part(5).Position.Y + 0.1f);
        static float WidthAt(Node part, float y) =>
            2 * part.Vertices().Where(point => Math.Abs(point.Y - y) < 0.1f).Max(point => point.X);
    }

    [Fact]
    public void The_horse_is_as_long_as_it_is_high_and_reaches_the_mans_chin()
    {
        var figure = Mannequins.Build(horse);
        float withers = figure.Extent(1).Max.Y;
        Assert.Equal(Mannequins.Build(nan).Extent(46).Min.Y, withers, 0.1);
        Assert.Equal(withers + 4, figure.Extent(0, 1, 15).Size.Z, 0.3);
    }

    [Theory, InlineData(nan), InlineData(nv)]
    public void The_hand_presets_fit_both_hands_of_both_humans(figure_family family)
    {
        const int Fist = 3, Pinch = 8;
        Assert.Equal(9, HandPoses.Presets.Distinct().Count());
        Assert.All(HandPoses.Presets, text => Assert.Equal(38, text.Split('_').Length));
        Near.Equal(Rotations(Mannequins.Build(family)), Rotations(Mannequins.Build(family).WithHands(0)));
        foreach (int side in new[] { 0, 17 })
        {
            Assert.InRange(Gap(Pinch, 8 + side, 11 + side), 0, 0.03f);
            Assert.InRange(Gap(Fist, 6 + side, 14 + side), 0, 0.05f);
        }

        static Quaternion[] Rotations(Node figure) => [.. figure.Subtree().Select(joint => joint.LocalRotation)];

        float Gap(int preset, int one, int other)
        {
            var figure = Mannequins.Build(family).WithHands(preset);
            var points = figure.Part(one).Vertices().ToList();
            return figure.Part(other).Vertices().Min(point => points.Min(near => Vector3.Distance(near, point)));
        }
    }

    private static void TurnAtRandom(Node joint, Random random, float limit)
    {
        joint.Rotate(joint.Tag == joint_kind.two_xian ? Vector3.UnitZ : Vector3.UnitX, Angle());
        if (joint.Tag == joint_kind.two_xian) joint.LocalRotation = Rotations.About(Vector3.UnitX, Angle()) * joint.LocalRotation;
        if (joint.Tag == joint_kind.all) joint.LocalEuler += new Vector3(0, Angle(), Angle());

        float Angle() => limit * (2 * random.NextSingle() - 1);
    }

    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Faces(Mesh mesh) =>
        mesh.Triangles.Chunk(3).Select(face => (mesh.Positions[face[0]], mesh.Positions[face[1]], mesh.Positions[face[2]]));

    /// <summary>A point is inside where the faces, seen from it, fill the whole sphere.</summary>
    private static bool Holds(Node part, Vector3 point)
    {
        point = part.InverseTransformPoint(point);
        return Faces(part.Get<MeshRenderer>().Shown).Sum(face =>
        {
            Vector3 a = Vector3.Normalize(face.A - point), b = Vector3.Normalize(face.B - point);
            var c = Vector3.Normalize(face.C - point);
            return MathF.Atan2(
                Vector3.Dot(a, Vector3.Cross(b, c)), 1 + Vector3.Dot(a, b) + Vector3.Dot(b, c) + Vector3.Dot(c, a));
        }) > MathF.PI;
    }
}
