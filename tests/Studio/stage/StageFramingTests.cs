namespace Zivuveri.Tests;

public sealed class StageFramingTests
{
    /// <summary>
    /// From the first start's view at the side of a tall window, or from a turned view behind the right edge of a wide one,
    /// close in or not, a figure that is added comes into the part of the window that no control covers, and one added next
    /// does not push it out again. The view is left as the user had it: the man stays in sight, an orbit afterwards slides
    /// nothing, and the rig is not touched.
    /// </summary>
    [Theory]
    [InlineData(540, 960, new[] { 2, 1 }, 0, 0)]
    [InlineData(540, 960, new[] { 1 }, 0, 0)]
    [InlineData(360, 640, new[] { 2 }, 0, 0)]
    [InlineData(1280, 800, new[] { 2 }, -40, 0)]
    [InlineData(1280, 800, new[] { 2 }, -62, 3)]
    public void Figures_that_are_added_land_in_the_clear_part_of_the_window(
        int width, int height, int[] slots, float yaw, float closer)
    {
        using var studio = new StudioDriver(new Display(new(width, height)));
        if (yaw != 0) studio.Rig.View = studio.Rig.View with { rx = yaw, lz = -10 + closer };
        studio.Step();
        var view = studio.Rig.View;
        foreach (int slot in slots) AddFigure(studio, slot);

        var clear = Rect.Between(
            new(0, studio.Find("rest").Box!.ScreenRect.Max.Y), new(width, studio.Find("un_do").Box!.ScreenRect.Y));
        Assert.All(slots, slot => AssertWithin(studio, studio.Figure(slot), clear));
        AssertWithin(studio, studio.Man, new(0, 0, width, height));
        Assert.Equal(view, studio.Rig.View);

        var framing = studio.App.Scene.MainCamera!.Framing;
        studio.Drag(new(width / 2, 150), new(width / 2 + 40, 150));
        studio.Settle();
        Assert.Equal(framing, studio.App.Scene.MainCamera!.Framing);
    }

    /// <summary>Nothing stands beside the man, so the picture need not widen for anything, and he is drawn large.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 640)]
    public void In_a_tall_window_a_lone_figure_is_as_large_as_the_window_allows(int width, int height)
    {
        using var studio = new StudioDriver(new Display(new(width, height)));
        studio.Settle();
        var shown = Outline(studio, studio.Man);
        Assert.InRange(shown.Height / height, 0.7f, 0.8f);
        Near.Equal(shown, shown.Intersect(new(0, 0, width, studio.Find("un_do").Box!.ScreenRect.Y)));
    }

    [Fact]
    public void A_figure_that_comes_behind_the_camera_leaves_the_picture_as_it_was()
    {
        using var studio = new StudioDriver(StudioDriver.Wide);
        studio.Rig.View = studio.Rig.View with { rx = 180, lz = -3 };
        studio.Step();
        AddFigure(studio, 1);
        Assert.Equal(Framing.Whole, studio.App.Scene.MainCamera!.Framing);
    }

    private static void AddFigure(StudioDriver studio, int slot)
    {
        studio.OpenMenu("figures");
        studio.Tap($"mor_if_show_{slot}");
        studio.CloseMenu();
        studio.Settle();
    }

    private static void AssertWithin(StudioDriver studio, all_guanjie_date figure, Rect clear) =>
        Assert.DoesNotContain(Surface(figure), point => !clear.Contains(studio.App.Scene.MainCamera!.ToScreen(point)));

    private static Rect Outline(StudioDriver studio, all_guanjie_date figure)
    {
        var points = Surface(figure).Select(studio.App.Scene.MainCamera!.ToScreen).ToList();
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    private static IEnumerable<Vector3> Surface(all_guanjie_date figure) =>
        figure.all_guanjie.SelectMany(joint => joint.Get<MeshRenderer>().Mesh.Positions.Select(joint.TransformPoint));
}
