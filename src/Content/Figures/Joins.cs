namespace Zivuveri.Content;

/// <summary>Where a human's surface bends between two joints: at the shoulders, elbows, hips and knees.</summary>
internal static class Joins
{
    /// <summary>
    /// A parent and a child of the left side. The parent's surface turns with the child by up to <c>Most</c> of the way
    /// halfway, from <c>Back</c> before the pivot, measured along the child, and within <c>Near</c> to <c>Far</c> of it; the
    /// child's turns with the parent for <c>Reach</c> down its length. The block of a hinge turns halfway as a whole.
    /// </summary>
    private static readonly (int Parent, int Child, float Most, float Back, float Near, float Far, float Reach)[] Table =
    [
        (2, 4, 1.2f, .3f, .05f, .7f, .5f), // shoulder
        (4, 5, 1, .3f, .35f, .7f, .34f), // elbow
    ];

    /// <summary>
    /// A parent and a child whose surfaces bend as one: each point, of either part, turns with the child by the same share,
    /// which rises from none at <c>Before</c> short of the pivot, measured along the child, to all of it at <c>After</c> past
    /// it; the parent's share fades out from <c>Near</c> to <c>Far</c> of the pivot. Where the two parts overlap they therefore
    /// move together, and their meeting keeps the shape that it has at rest. A limb runs down from its pivot, and a part of
    /// the trunk that is <c>Rising</c> runs up. The block of a hinge turns halfway as a whole. The inside of a bend is drawn
    /// together over that span, and its skin folds over where the share climbs, per unit of length, by more than one over the
    /// bend in radians times the limb's depth there: so hips and knees, which bend past 130° in a squat, need spans this wide.
    /// On the centre line the parent's points take only <c>Middle</c> of their share, and all of it from <see cref="Seat"/> to
    /// each side and twice that behind the middle, where the cheeks of the seat meet and must stay together. On the outer side
    /// of the limb, in full from <see cref="Outer"/> out, a point at or below the pivot counts as lying <c>Outside</c> further
    /// past it.
    /// </summary>
    private static readonly (int Parent, int Child, float Before, float After, float Near, float Far, bool Rising, float Middle,
        float Outside)[] Blends =
    [
        // hip: from the fold of the groin, so a high kick leaves the pelvis's rim in place; and the crotch between the thighs
        // turns with them only in part, so that in a squat it stays a narrow wedge rather than swinging its broad underside up
        // to face the front. The seat turns with the thigh a long way back from the pivot, so that in a squat its cheeks stay
        // closed over the bottom of the cleft. The outer side of the hip, over the knob of the thighbone, goes with the thigh
        // further than the fold of the groin does: held back as much, the thigh's rounded top stood out below the side of the
        // seat as a lit lump in a crouch or a high kick, with a notch in the groin above it.
        (0, 38, .45f, .75f, .5f, 1.7f, false, .4f, .3f),
        (38, 39, .4f, .35f, .4f, .8f, false, 1, 0), // knee
        (0, 1, .3f, .3f, 1, 1.5f, true, 1, 0), // the waist on the pelvis
        (1, 2, .3f, .3f, 1, 1.5f, true, 1, 0), // the chest on the waist
    ];

    private const int Chest = 2, Arm = 4, Thigh = 38;

    /// <summary>How far to each side of the centre line the crotch turns less with a thigh; behind its middle, twice as far.</summary>
    private const float Seat = .2f;

    /// <summary>How far out from a limb's bone its outer side leads the bend in full; on the bone's own line, not at all.</summary>
    private const float Outer = .3f;

    /// <summary>How far to each side of the centre line a centre joint's point is shared between the two sides.</summary>
    private const float Centre = .1f;

    /// <summary>How far the man's shoulder lies from the middle.</summary>
    private const float ManShoulder = .795f;

    /// <summary>Lays the pulls of every join on the rig, for the left side and, mirrored, for the right.</summary>
    public static void Lay(Mannequins.Joint[] rig, Func<int, int> partner)
    {
        var pulls = Array.ConvertAll(rig, _ => new List<Skin.Pull>());
        // The shoulder's lengths are the man's, and shrink with the narrower shoulders of the woman.
        var shoulder = rig[Arm].Pivot;
        float size = shoulder.X / ManShoulder;
        foreach (var (parent, child, most, back, near, far, reach) in Table)
        {
            var pivot = rig[child].Pivot;
            float unit = child == Arm ? size : 1;
            var along = Vector3.Normalize(Vector3.Transform(-Vector3.UnitY, rig[child].Rest));
            Add(parent, child, (point, _) =>
            {
                float past = Vector3.Dot(point - pivot, along) / unit, off = Vector3.Distance(point, pivot) / unit;
                return most * Smooth((past + back) / back) * (1 - Smooth((off - near) / (far - near)));
            }, swing: child == Arm);
            int block = rig[child].Block;
            // An arm's head turns back with the chest only in part: held to it, a raised arm's head folds and stands out of
            // the back; let go, the head of an arm reaching across the body stands out behind as a ball.
            float hold = child == Arm ? .6f : 1;
            Add(child, child, (point, i) => block >= 0 && i >= block ? 1 : hold * Smooth((point.Y + reach) / reach));
        }
        foreach (var (parent, child, before, after, near, far, rising, middle, outside) in Blends)
        {
            var pivot = rig[child].Pivot;
            var own = rising ? Vector3.UnitY : -Vector3.UnitY;
            var along = Vector3.Normalize(Vector3.Transform(own, rig[child].Rest));
            var outwards = Vector3.Transform(Vector3.UnitX, rig[child].Rest);
            // What is laid is halved, so each weight is given as twice the share.
            Add(parent, child, (point, _) => 2 * Share(Past(point - pivot, along, outwards), before, after)
                * (1 - Smooth((Vector3.Distance(point, pivot) - near) / (far - near)))
                * float.Lerp(middle, 1, 1 - (1 - Smooth(point.X / Seat)) * (1 - Smooth(point.Z / (2 * Seat)))));
            int block = rig[child].Block;
            Add(child, child, (point, i) => block >= 0 && i >= block
                ? 1 : 2 * (1 - Share(Past(point, own, Vector3.UnitX), before, after)));

            // How far past the pivot a point counts, in the child's own terms, so that both parts weigh it alike. The outer
            // side's lead fades in from where the share starts, or the share would climb too steeply there and fold the skin.
            float Past(Vector3 off, Vector3 down, Vector3 side)
            {
                float past = Vector3.Dot(off, down);
                return past + outside * Smooth(Vector3.Dot(off, side) / Outer) * Smooth((past + before) / before);
            }
        }

        // The collarbone turns about its inner end, so the top of the shoulder rises with an arm raised high. Below the hinge
        // that turn swings the side of the chest outwards, so it fades out not far below the armpit: reaching further down,
        // it sheared the side of the chest into a fold that showed as a ragged edge and a dark fleck under the arm. Towards the
        // neck it fades in gently, all the way from the middle of the chest to short of the arm: fading in over a narrower
        // span, it creased the top of the chest harder along the collarbone and broke the outline across the top of the back
        // into dashes.
        var hinge = shoulder + size * new Vector3(-.66f, .12f, -.3f);
        Add(Chest, Arm, (point, _) => 2 * Smooth(((point.X - shoulder.X) / size + .8f) / .59f)
            * Smooth((point.Y - shoulder.Y + .52f * size) / (.42f * size)), hinge);
        // The shoulder blade turns about the root of its spine as well, so that its lower corner and the broad muscle of the
        // back over it swing out beneath the raised arm and the back widens into a V. What lies above the root, close to the
        // arm's head, which it would pass through, or in the chest's last slices, where the waist meets them, stays.
        var blade = shoulder + size * new Vector3(-.5f, -.05f, 0);
        Add(Chest, Arm, (point, _) => .84f * Smooth((point.X - blade.X) / (.3f * size) + .6f)
            * Smooth((point.Z - shoulder.Z) / (.4f * size) + .5f) * Smooth(((point.Y - shoulder.Y) / size + .75f) / .35f)
            * (1 - Smooth(((point.Y - blade.Y) / size + .1f) / .2f)) * Smooth((Vector3.Distance(point, shoulder) / size - .4f) / .3f),
            blade);
        // The top of the shoulder slides up along the raised arm, the more the nearer the arm, so that the line from the neck
        // rises on into the arm. In front it fades out close below the top: the rings that stack down the outer end of the
        // chest slid almost as far as those above them, which folded the top over into dashes of outline. Behind, where the
        // shoulder blade rides up with the arm, it reaches further down, or the back of the chest stood out of the arm.
        Add(Chest, Arm, (point, _) =>
        {
            float t = Math.Clamp(((point.X - shoulder.X) / size + .55f) / .65f, 0, 1), below = (point.Y - shoulder.Y) / size;
            return 2 * t * t * float.Lerp(Smooth((below + .1f) / .35f), Smooth((below + .45f) / .55f),
                Smooth((point.Z - shoulder.Z) / (.3f * size) + .5f));
        }, slide: .6f * size);
        // The corner of the chest above the armpit sinks into the raised arm, whose shoulder muscle then rounds it.
        Add(Chest, Arm, (point, _) => 1.9f * (1 - Smooth((Vector3.Distance(point, shoulder) / size - .3f) / .35f))
            * Smooth(((point.X - shoulder.X) / size + .45f) / .2f) * Smooth(((point.Y - shoulder.Y) / size + .3f) / .2f),
            tuck: (.6f * size, .2f * size));
        // The broad muscle of the back, behind and below the armpit, is drawn up towards the raised arm as well, so that it
        // runs on into the back of the arm as one sheet instead of leaving the arm's end to stand on the side of the back.
        Add(Chest, Arm, (point, _) => 1.2f * Smooth((point.Z - shoulder.Z) / (.3f * size) + .5f)
            * (1 - Smooth((Vector3.Distance(point, shoulder) / size - .3f) / .6f))
            * Smooth(((point.X - shoulder.X) / size + .5f) / .3f) * (1 - Smooth((point.Y - shoulder.Y) / size / .2f)),
            tuck: (.9f * size, .2f * size));
        Add(Arm, Arm, (point, _) => 1.4f * Smooth((point.Y / size + .02f) / .2f), tuck: (0, 0));
        // The thigh's rounded top, which points back as the hip bends, sinks towards the pivot in the same way, the further the
        // more the leg is raised from hanging down, so that in a crouch or a high kick it stays under the seat instead of
        // standing out below it as a lump.
        Add(Thigh, Thigh, (point, _) => 2 * Smooth((point.Y + .05f) / .15f), tuck: (0, .2f));

        for (int joint = 0; joint < rig.Length; joint++) rig[joint] = AtRest(rig, joint, pulls[joint]) with { Pulls = [.. pulls[joint]] };

        // A centre joint is weighed on both sides, the right by the mirror image of each point; a joint of the left side
        // hands the same weights to its partner. Either way the right side comes out as the exact mirror of the left. Near the
        // centre line the two sides share each point, so that it follows both legs as one when they bend alike.
        void Add(int joint, int driver, Func<Vector3, int, float> weigh, Vector3? lift = null, (float, float)? tuck = null,
            bool swing = false, float? slide = null)
        {
            var points = rig[joint].Mesh.Positions;
            if (partner(joint) < 0 && partner(driver) < 0)
            {
                pulls[joint].Add(Pull(driver, weigh, lift));
                return;
            }
            if (partner(joint) < 0)
            {
                foreach (int side in new[] { 1, -1 })
                {
                    pulls[joint].Add(Pull(side == 1 ? driver : partner(driver), (point, i) =>
                        Smooth((point.X * side + Centre) / (2 * Centre)) * weigh(point with { X = point.X * side }, i),
                        lift * new Vector3(side, 1, 1)));
                }
                return;
            }
            pulls[joint].Add(Pull(driver, weigh, lift));
            pulls[partner(joint)].Add(Pull(partner(driver), weigh, lift * new Vector3(-1, 1, 1)));

            Skin.Pull Pull(int by, Func<Vector3, int, float> weight, Vector3? at)
            {
                var weights = points.Select((point, i) => weight(point, i) / 2).ToArray();
                int[] moving = [.. Enumerable.Range(0, points.Length).Where(i => weights[i] > 0)];
                bool right = partner(by) < by;
                var axis = rig[by].Axis;
                return new(by, moving, [.. moving.Select(i => weights[i])])
                {
                    Hinge = at,
                    Tuck = tuck,
                    Slide = slide,
                    Swing = swing,
                    Along = right ? -Vector3.UnitY + 2 * axis.Y * axis : -Vector3.UnitY,
                };
            }
        }
    }

    /// <summary>
    /// The joint as it rests. A hinge's two parts are drawn straight, meeting in one slice, and its bend at rest is laid on their
    /// surfaces by the same pulls that follow it later: had the forearm been drawn at its rest, the crook of the elbow would be
    /// a crease, and the light would change across it in a line. About the one axis of a hinge the two bends add up, so a pose
    /// shapes the surface as though the hinge had rested straight.
    /// </summary>
    private static Mannequins.Joint AtRest(Mannequins.Joint[] rig, int joint, IEnumerable<Skin.Pull> pulls)
    {
        var mesh = rig[joint].Mesh;
        Vector3[] positions = (Vector3[])mesh.Positions.Clone(), normals = (Vector3[])mesh.Normals.Clone();
        foreach (var pull in pulls.Where(pull => rig[pull.Joint].Kind == joint_kind.xian && pull.Hinge is null && pull.Tuck is null))
        {
            var (turn, pivot) = pull.Joint == joint
                ? (Quaternion.Conjugate(rig[joint].Rest), Vector3.Zero)
                : (rig[pull.Joint].Rest, rig[pull.Joint].Pivot);
            pull.Turn(turn, pivot, positions, normals);
        }
        return rig[joint] with { Mesh = new Mesh(positions, normals, mesh.Triangles) { Uvs = mesh.Uvs, Accents = mesh.Accents } };
    }

    /// <summary>How much of a bend a point at some distance past the pivot follows.</summary>
    private static float Share(float past, float before, float after) => Smooth((past + before) / (before + after));

    /// <summary>From 0 at or below 0 to 1 at or above 1, with no kink at either end.</summary>
    public static float Smooth(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }
}
