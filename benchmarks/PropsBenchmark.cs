/*
 * Times a frame step with figures and props linked into a closed ring, first at rest and then with
 * a joint turning, and checks what it allocates. At the end it lets the ring stand for 10,000
 * frames and counts the nodes that have moved at all.
 */
namespace Zivuveri.Benchmarks;

public sealed class PropsBenchmark : IBenchmark
{
    public void Run(Report report)
    {
        using var studio = StudioDriver.WithFigures(0, 1, 2, 3, 6, 9);
        var figures = mor_set_by_id.Current.Present.ToList();
        figures.ForEach(figure => figure.Scramble());

        // The hardest case: every figure and prop in one chain, whose end is tied back to its start.
        List<Node> chain = [.. figures.Select(figure => figure.Joint(0))];
        for (int i = 0; i < all_rms_date.Limit; i++)
        {
            var prop = studio.PlaceProp(i % PropKind.All.Count, new(i - 12, i % 5, 3));
            (prop.Euler, prop.LocalScale) = (new Vector3(17, 31, 7) * i, new(1, 1.3f, 0.7f));
            chain.Add(prop);
        }
        // Each node follows the next and the last follows the first: A, B, C gives A to B, B to C
        // and C to A. A leader within a figure is replaced by that figure's joint 6.
        foreach (var (follower, leader) in chain.Zip([.. chain[1..], chain[0]]))
            follower.Get<lian_follower>().set_lian(leader.FindAbove<all_guanjie_date>()?.Joint(6) ?? leader);
        studio.Tap(studio.Man.Joint(2));

        report.Line("Frame step with 6 figures and 25 linked props, at rest",
            Measure.Milliseconds(() => studio.Step(), 1000), 1.5);
        report.Line("Memory that such a step allocates", Measure.Bytes(() => studio.Step()), 0, "bytes");
        report.Line("The step with all of them moving", Measure.Milliseconds(() =>
        {
            studio.Man.Joint(4).Rotate(Vector3.UnitZ, 0.1f);
            studio.Step();
        }, 1000), 1.5);

        var places = chain.ConvertAll(node => node.LocalToWorld);
        studio.Step(10_000);
        // The comparison is exact, so even a rounding error that creeps in counts as drift.
        int drifted = chain.Zip(places).Count(pair => pair.First.LocalToWorld != pair.Second);
        report.Line("Followers that have drifted after 10,000 frames", drifted, 0, "");
    }
}
