namespace Zivuveri.Tests;

/// <summary>Ways to measure a bare figure, given by its joint "0".</summary>
internal static class FigureParts
{
    public static Node Part(this Node figure, int joint) => figure.Subtree().Single(node => node.Name == $"{joint}");

    /// <summary>The points of a joint's own mesh, in world space.</summary>
    public static IEnumerable<Vector3> Vertices(this Node joint) =>
        joint.Get<MeshRenderer>().Shown.Positions.Select(joint.TransformPoint);

    /// <summary>The box around some joints, or around the whole figure.</summary>
    public static Bounds Extent(this Node figure, params int[] joints) =>
        (joints.Length > 0 ? joints.Select(figure.Part) : figure.Subtree())
            .SelectMany(Vertices).Aggregate(Bounds.Empty, (bounds, point) => bounds.With(point));

    public static Node Posed(this Node figure, figure_family family, SamplePose pose)
    {
        pose.Apply(figure, family);
        return figure;
    }

    public static Node WithHands(this Node figure, int preset)
    {
        foreach (var (joint, entry) in HandPoses.Presets[preset].Split('_').Index().Where(entry => entry.Item != ""))
            figure.Part(joint).LocalEuler = new(Array.ConvertAll(entry.Split('*'), float.Parse));
        return figure;
    }
}
