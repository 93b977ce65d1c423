namespace Zivuveri.Content;

/// <summary>
/// The surface of a joint where it meets its neighbours. Points near a pivot turn part of the way with the joint on the
/// other side, about that pivot, so that a bend stays closed and round instead of showing the ball inside; the top of a
/// shoulder rises as its arm goes up past the level, and the chest's corner sinks into the raised arm, shaded as the arm is
/// where it lies on the arm's skin. Only the surface moves: joints, frames and angles stay as they are.
/// </summary>
internal sealed class Skin : IMeshShaper
{
    private readonly Pull[] pulls;

    /// <summary>For each pull, which of its points another pull turns as well.</summary>
    private readonly int[][] shared;

    private readonly Quaternion[] rests, seen;
    private readonly Node?[] drivers;
    private Mesh? source, shaped;

    /// <param name="rests">Each joint's rest rotation, by number.</param>
    public Skin(Pull[] pulls, IReadOnlyList<Quaternion> rests)
    {
        this.pulls = pulls;
        this.rests = Array.ConvertAll(pulls, pull => rests[pull.Joint]);
        seen = new Quaternion[pulls.Length];
        drivers = new Node?[pulls.Length];
        var turns = pulls.Where(Turns).SelectMany(pull => pull.Points).CountBy(point => point).ToDictionary();
        shared = Array.ConvertAll(pulls, pull => Turns(pull)
            ? [.. Enumerable.Range(0, pull.Points.Length).Where(k => turns[pull.Points[k]] > 1)]
            : Array.Empty<int>());
    }

    private static bool Turns(Pull pull) => pull.Hinge is null && pull.Tuck is null && pull.Slide is null;

    /// <summary>
    /// Points that follow another joint. <see cref="Joint"/> is the node's own number where they follow its parent, and a
    /// child's where they follow that child.
    /// </summary>
    /// <param name="Weights">For each point, how far it turns with the other joint: 1/2 is halfway.</param>
    public sealed record Pull(int Joint, int[] Points, float[] Weights)
    {
        /// <summary>
        /// Not a turn with the joint but the rise of a shoulder, about this hinge in the chest's space, as the arm goes up.
        /// </summary>
        public Vector3? Hinge { get; init; }

        /// <summary>
        /// Not a turn either but a draw, as the arm goes up, towards the arm's bone, no further down it than <c>Depth</c> from
        /// its pivot, and into the skin of the arm, which lies about <c>Radius</c> from the bone: so that the corner of the
        /// chest sinks into the raised arm and the shoulder muscle, not the chest, rounds the top of the shoulder; and the
        /// arm's own head, which then points down, sinks into the chest instead of standing out of the armpit.
        /// </summary>
        public (float Depth, float Radius)? Tuck { get; init; }

        /// <summary>
        /// Nor a turn but a draw along the bone of an arm raised past the level, away from its pivot, by up to this length: so
        /// that the top of the shoulder runs up into the raised arm instead of meeting it in a corner.
        /// </summary>
        public float? Slide { get; init; }

        /// <summary>Which way the arm that lifts the shoulder runs, in its own space.</summary>
        public Vector3 Along { get; init; } = -Vector3.UnitY;

        /// <summary>
        /// The points follow only the swing of the joint, which carries its bone to where it points, and not its twist about
        /// the bone, which the skin of the shoulder does not share.
        /// </summary>
        public bool Swing { get; init; }

        /// <summary>Turns each of its points about a pivot by its weight's share of a turn.</summary>
        public void Turn(Quaternion turn, Vector3 pivot, Vector3[] positions, Vector3[] normals)
        {
            for (int k = 0; k < Points.Length; k++)
            {
                int point = Points[k];
                (positions[point], normals[point]) = Turned(k, turn, pivot, positions[point], normals[point]);
            }
        }

        /// <summary>Where its k-th point and normal come to lie, turned about a pivot by its weight's share of a turn.</summary>
        public (Vector3, Vector3) Turned(int k, Quaternion turn, Vector3 pivot, Vector3 position, Vector3 normal)
        {
            var part = Quaternion.Slerp(Quaternion.Identity, turn, Weights[k]);
            return (pivot + Vector3.Transform(position - pivot, part), Vector3.Transform(normal, part));
        }
    }

    /// <summary>How far a shoulder rises for each degree that its arm goes past <see cref="LiftFrom"/>.</summary>
    private const float LiftRate = 0.5f;

    private const float LiftFrom = 75 * MathF.PI / 180, TuckFrom = 20 * MathF.PI / 180, TuckOver = 90 * MathF.PI / 180;

    public Mesh Shape(Node node, Mesh mesh)
    {
        bool moved = false, same = mesh == source;
        for (int i = 0; i < pulls.Length; i++)
        {
            // A part may be shown apart from its neighbours, as on a card; then it keeps its own shape.
            if (drivers[i] is not { } driver || (driver != node && driver.Parent != node)) drivers[i] = Driver(node, pulls[i].Joint);
            var rotation = drivers[i]?.LocalRotation ?? rests[i];
            moved |= MathF.Abs(Quaternion.Dot(rotation, rests[i])) < 1 - 1e-7f;
            same &= rotation == seen[i];
            seen[i] = rotation;
        }
        if (!moved) return mesh;
        if (same) return shaped!;

        var positions = (Vector3[])mesh.Positions.Clone();
        var normals = (Vector3[])mesh.Normals.Clone();
        (Vector3[] Positions, Vector3[] Normals)? unshrugged = null;
        for (int i = 0; i < pulls.Length; i++)
        {
            var pull = pulls[i];
            if (drivers[i] is null) continue;
            if (Shrugs(node, i)) unshrugged ??= ((Vector3[])positions.Clone(), (Vector3[])normals.Clone());
            if (pull.Slide is { } length)
            {
                var (_, _, up) = Tucking(node, i);
                float rise = length * Joins.Smooth((Height(i) - LiftFrom) / (MathF.PI - LiftFrom));
                for (int k = 0; k < pull.Points.Length; k++) positions[pull.Points[k]] += rise * pull.Weights[k] * up;
                continue;
            }
            if (pull.Tuck is var (depth, radius))
            {
                var (tuck, top, along) = Tucking(node, i);
                float across = drivers[i] == node ? 0 : Across(top, along);
                for (int k = 0; k < pull.Points.Length; k++)
                {
                    int point = pull.Points[k];
                    var bone = OnBone(positions[point], top, along, depth);
                    var off = positions[point] - bone;
                    float reach = off.Length();
                    if (reach <= radius) continue;
                    var towards = bone + radius / reach * off;
                    float held = 1 - LetGo * across * Joins.Smooth((positions[point].Z - top.Z) / BehindOver + .5f);
                    positions[point] = Vector3.Lerp(positions[point], towards, tuck * held * pull.Weights[k]);
                }
                continue;
            }
            var (turn, pivot) = pull.Hinge is { } hinge ? Lift(node, i, hinge) : Follow(node, i);
            if (turn != Quaternion.Identity) pull.Turn(turn, pivot, positions, normals);
        }
        BothWays(node, mesh, positions, normals);
        if (unshrugged is var (before, facing)) Refold(node, before, facing, positions, normals, mesh.Triangles);
        Reshade(node, positions, normals, mesh.Triangles);
        source = mesh;
        return shaped = new Mesh(positions, normals, mesh.Triangles) { Uvs = mesh.Uvs, Accents = mesh.Accents };
    }

    /// <summary>
    /// A point that two joints turn, as on the centre line between the legs, comes out differently with each order. It is
    /// turned once more in the opposite order, and it takes the middle of the two, so that both sides are alike.
    /// </summary>
    private void BothWays(Node node, Mesh mesh, Vector3[] positions, Vector3[] normals)
    {
        Dictionary<int, (Vector3 Position, Vector3 Normal)>? back = null;
        for (int i = pulls.Length - 1; i >= 0; i--)
        {
            if (shared[i].Length == 0 || drivers[i] is null) continue;
            var (turn, pivot) = Follow(node, i);
            back ??= [];
            foreach (int k in shared[i])
            {
                int point = pulls[i].Points[k];
                var (position, normal) = back.TryGetValue(point, out var turned) ? turned : (mesh.Positions[point], mesh.Normals[point]);
                back[point] = pulls[i].Turned(k, turn, pivot, position, normal);
            }
        }
        foreach (var (point, (position, normal)) in back ?? [])
        {
            positions[point] = (positions[point] + position) / 2;
            normals[point] = Vector3.Normalize(normals[point] + normal);
        }
    }

    /// <summary>How far a tuck has gone, from 0 to 1, and where the arm's bone starts and runs, in the node's space.</summary>
    private (float, Vector3, Vector3) Tucking(Node node, int i)
    {
        float tuck = Joins.Smooth((Height(i) - TuckFrom) / TuckOver);
        var arm = drivers[i]!;
        return arm == node
            ? (tuck, Vector3.Zero, pulls[i].Along)
            : (tuck, arm.LocalPosition, Vector3.Transform(pulls[i].Along, arm.LocalRotation));
    }

    /// <summary>
    /// How far an arm points forward and across the body, from 0 to 1. Drawn into an arm that reaches across, the back of
    /// the chest wrapped round the arm's head and left a crease round it from behind, so behind the shoulder the draw lets go
    /// of <see cref="LetGo"/> of its pull as the arm crosses: let go of wholly, the two skins passed through each other there in
    /// a ragged line. An arm raised to the front, as in a squat, or overhead does not cross, and keeps the whole draw.
    /// </summary>
    private static float Across(Vector3 top, Vector3 along) =>
        Joins.Smooth(-along.X * MathF.Sign(top.X) / CrossOver) * Joins.Smooth(-along.Z / CrossOver);

    /// <summary>How far an arm must cross the body, and how far behind the shoulder a point must lie, for the draw to let go.</summary>
    private const float CrossOver = .4f, BehindOver = .3f, LetGo = .6f;

    /// <summary>The point of a raised arm's bone nearest to a point, no further down it than the depth.</summary>
    private static Vector3 OnBone(Vector3 point, Vector3 top, Vector3 along, float depth) =>
        top + Math.Clamp(Vector3.Dot(point - top, along), 0, depth) * along;

    /// <summary>Whether a pull is one by which an arm moves the skin of the chest: the turn, the rise and the draws of its shoulder.</summary>
    private bool Shrugs(Node node, int i) => drivers[i] != node && (pulls[i].Swing || !Turns(pulls[i]));

    /// <summary>
    /// The shrug lifts and draws the skin by amounts that change across it, which tilts the surface further than the turn of
    /// each point, and a draw turns none of the normals: left so, the top of the shoulder was shaded as if it still lay flat,
    /// and the side of the chest under the arm faced the light while it ran along it, which broke its shadow into a comb and
    /// its outline into teeth. So the normals of the skin that the shrug moved turn as its faces have turned.
    /// </summary>
    private void Refold(Node node, Vector3[] before, Vector3[] normals, Vector3[] positions, Vector3[] shown, int[] triangles)
    {
        var moved = new bool[positions.Length];
        for (int i = 0; i < pulls.Length; i++)
        {
            if (drivers[i] is null || !Shrugs(node, i)) continue;
            foreach (int point in pulls[i].Points) moved[point] = true;
        }
        Vector3[] was = Faces(before, triangles), now = Faces(positions, triangles);
        for (int point = 0; point < positions.Length; point++)
        {
            if (!moved[point] || was[point].LengthSquared() < 1e-12f || now[point].LengthSquared() < 1e-12f) continue;
            Vector3 from = Vector3.Normalize(was[point]), to = Vector3.Normalize(now[point]);
            var turn = new Quaternion(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to));
            if (turn.W < 1e-4f) continue;
            shown[point] = Vector3.Normalize(Vector3.Transform(normals[point], Quaternion.Normalize(turn)));
        }
    }

    /// <summary>Which way the faces round each point look, the larger counting the more; not of unit length.</summary>
    private static Vector3[] Faces(Vector3[] points, int[] triangles)
    {
        var facing = new Vector3[points.Length];
        foreach (var face in triangles.Chunk(3))
        {
            var (a, b, c) = (points[face[0]], points[face[1]], points[face[2]]);
            foreach (int corner in face) facing[corner] += Vector3.Cross(b - a, c - a);
        }
        return facing;
    }

    /// <summary>
    /// Where the chest, drawn in or turned along, comes to lie on the skin of a raised arm, it takes the arm's shading,
    /// facing away from the arm's bone, the more so the closer it lies and the less it turns towards the bone. Shaded as the
    /// chest's own, it would show a ragged seam where the two skins pass through each other.
    /// </summary>
    private void Reshade(Node node, Vector3[] positions, Vector3[] normals, int[] triangles)
    {
        var near = new float[positions.Length];
        var outwards = new Vector3[positions.Length];
        var skins = new (Vector3, Vector3)[positions.Length][];
        for (int i = 0; i < pulls.Length; i++)
        {
            if (pulls[i].Tuck is not var (depth, radius) || drivers[i] is not { } arm || arm == node) continue;
            var (tuck, top, along) = Tucking(node, i);
            if (tuck == 0) continue;
            var skin = ArmSkin(arm, top, along, depth, 3 * radius);
            foreach (var pull in pulls)
            {
                if (pull.Joint != pulls[i].Joint) continue;
                foreach (int point in pull.Points)
                {
                    var off = positions[point] - OnBone(positions[point], top, along, depth);
                    float reach = off.Length(), close = tuck * (1 - Joins.Smooth((reach - 1.6f * radius) / (1.5f * radius)))
                        * Joins.Smooth(.35f + 1.5f * Vector3.Dot(normals[point], off) / reach);
                    if (close <= near[point]) continue;
                    near[point] = close;
                    outwards[point] = off / reach;
                    skins[point] = skin;
                }
            }
        }
        for (int point = 0; point < positions.Length; point++)
        {
            if (near[point] > 0) outwards[point] = Facing(skins[point], positions[point], outwards[point]);
        }
        // Deep inside the arm the drawn skin may fold over; there it keeps facing the way that its triangles do.
        var facing = Faces(positions, triangles);
        for (int point = 0; point < normals.Length; point++)
        {
            if (near[point] == 0) continue;
            var normal = Vector3.Normalize(Vector3.Lerp(normals[point], outwards[point], near[point]));
            normals[point] = Vector3.Dot(normal, facing[point]) > 0 || facing[point] == Vector3.Zero
                ? normal : Vector3.Normalize(facing[point]);
        }
    }

    /// <summary>
    /// The arm's skin as it is shown, within some reach of the top of its bone down to the depth, in the space of the part
    /// that it hangs from.
    /// </summary>
    private static (Vector3 At, Vector3 Facing)[] ArmSkin(Node arm, Vector3 top, Vector3 along, float depth, float reach)
    {
        var mesh = arm.Get<MeshRenderer>().Shown;
        var skin = new List<(Vector3, Vector3)>();
        for (int k = 0; k < mesh.Positions.Length; k++)
        {
            var at = arm.LocalPosition + Vector3.Transform(mesh.Positions[k], arm.LocalRotation);
            if (Vector3.Distance(at, OnBone(at, top, along, depth)) < reach)
                skin.Add((at, Vector3.Transform(mesh.Normals[k], arm.LocalRotation)));
        }
        return [.. skin];
    }

    /// <summary>
    /// Which way the arm's skin faces close to a point, the nearest of it counting most, and what lies further off than a
    /// third of a head not at all.
    /// </summary>
    private static Vector3 Facing((Vector3 At, Vector3 Facing)[] skin, Vector3 point, Vector3 fallback)
    {
        var sum = Vector3.Zero;
        foreach (var (at, facing) in skin)
        {
            float distance = Vector3.DistanceSquared(at, point);
            if (distance < .09f) sum += facing / (1e-6f + distance * distance);
        }
        return sum == Vector3.Zero ? fallback : Vector3.Normalize(sum);
    }

    private static Node? Driver(Node node, int joint) =>
        joint == node.Number() ? node : node.Children.FirstOrDefault(child => child.Number() == joint);

    /// <summary>The whole turn of the other joint since its rest, about its pivot, in the node's space.</summary>
    private (Quaternion, Vector3) Follow(Node node, int i)
    {
        if (drivers[i] == node) return (Quaternion.Conjugate(node.LocalRotation) * rests[i], Vector3.Zero);
        var turn = drivers[i]!.LocalRotation * Quaternion.Conjugate(rests[i]);
        return (pulls[i].Swing ? Swung(turn, Vector3.Transform(pulls[i].Along, rests[i])) : turn, drivers[i]!.LocalPosition);
    }

    /// <summary>A turn without its twist about a line, which it makes before it swings.</summary>
    private static Quaternion Swung(Quaternion turn, Vector3 line)
    {
        var twist = new Quaternion(Vector3.Dot(new(turn.X, turn.Y, turn.Z), line) * line, turn.W);
        return twist.LengthSquared() < 1e-8f ? turn : turn * Quaternion.Conjugate(Quaternion.Normalize(twist));
    }

    /// <summary>How far the arm that drives a pull is raised from hanging straight down, in radians.</summary>
    private float Height(int i)
    {
        var down = Vector3.Transform(pulls[i].Along, drivers[i]!.LocalRotation);
        return MathF.Acos(Math.Clamp(-down.Y, -1, 1));
    }

    /// <summary>The shoulder's full rise about its hinge, in the node's space, for the arm's height.</summary>
    private (Quaternion, Vector3) Lift(Node node, int i, Vector3 hinge)
    {
        Node arm = drivers[i]!;
        float height = Height(i) - LiftFrom;
        if (height <= 0) return (Quaternion.Identity, default);
        var outwards = arm.LocalPosition - hinge;
        var axis = Vector3.Normalize(Vector3.Cross(outwards with { Y = 0 }, Vector3.UnitY));
        var rise = Quaternion.CreateFromAxisAngle(axis, LiftRate * height);
        if (arm != node) return (rise, hinge);
        // On the arm itself the rise is carried over from the chest's space.
        var toChest = arm.LocalRotation;
        return (Quaternion.Conjugate(toChest) * rise * toChest,
            Vector3.Transform(hinge - arm.LocalPosition, Quaternion.Conjugate(toChest)));
    }
}
