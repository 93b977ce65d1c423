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
        (4, 5, 1, .3f, .35f, .7f, .28f), // elbow
        (0, 38, .6f, .15f, .2f, .7f, .55f), // hip
        (38, 39, 1, .35f, .4f, .8f, .32f), // knee
    ];

    private const int Chest = 2, Arm = 4;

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
            });
            int block = rig[child].Block;
            // A raised arm's head turns back only a little with the chest, or it folds and stands out of the back.
            float hold = child == Arm ? .35f : 1;
            Add(child, child, (point, i) => block >= 0 && i >= block ? 1 : hold * Smooth((point.Y + reach) / reach));
        }

        // The collarbone turns about its inner end, so the top of the shoulder rises with an arm raised high.
        var hinge = shoulder + size * new Vector3(-.66f, .12f, -.3f);
        Add(Chest, Arm, (point, _) => 2 * Smooth((point.X - hinge.X) / (shoulder.X - hinge.X))
            * Smooth((point.Y - shoulder.Y + .7f * size) / (.45f * size)), hinge);
        // The corner of the chest above the armpit sinks into the raised arm, whose shoulder muscle then rounds it.
        Add(Chest, Arm, (point, _) => 1.9f * (1 - Smooth((Vector3.Distance(point, shoulder) / size - .3f) / .35f))
            * Smooth(((point.X - shoulder.X) / size + .45f) / .2f) * Smooth(((point.Y - shoulder.Y) / size + .3f) / .2f),
            tuck: (.6f * size, .2f * size));
        Add(Arm, Arm, (point, _) => .9f * Smooth((point.Y / size + .02f) / .2f), tuck: (0, 0));

        for (int joint = 0; joint < rig.Length; joint++) rig[joint].Pulls = [.. pulls[joint]];

        // A centre joint is weighed on both sides, the right by the mirror image of each point; a joint of the left side
        // hands the same weights to its partner. Either way the right side comes out as the exact mirror of the left.
        void Add(int joint, int driver, Func<Vector3, int, float> weigh, Vector3? lift = null, (float, float)? tuck = null)
        {
            var points = rig[joint].Mesh.Positions;
            if (partner(joint) < 0)
            {
                foreach (int side in new[] { 1, -1 })
                {
                    pulls[joint].Add(Pull(side == 1 ? driver : partner(driver), (point, i) =>
                        point.X * side <= 0 ? 0 : Smooth(point.X * side / .1f) * weigh(point with { X = point.X * side }, i),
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
                    Along = right ? -Vector3.UnitY + 2 * axis.Y * axis : -Vector3.UnitY,
                };
            }
        }
    }

    /// <summary>From 0 at or below 0 to 1 at or above 1, with no kink at either end.</summary>
    public static float Smooth(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }
}
