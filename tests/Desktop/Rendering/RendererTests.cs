/*
 * Draws small scenes with the real renderer and checks the pixels that come back. The constructor
 * sets up a camera, tests put meshes before it with Add, and Draw takes a snapshot of the scene as
 * it stands and reads it through the shared RealRenderer.Instance. Tests of what happens between
 * pictures use Shown instead, whose callback presents frames and releases resources in a chosen
 * order, and which gives back a picture for each Present. The pixel coordinates in the tests
 * follow from Size and from the camera's place and OrthoSize, so a change to any of these moves
 * them.
 */
using SkiaSharp;

namespace Zivuveri.Tests;

/// <summary>
/// Pixels from the real renderer. The camera shows 10 by 10 units on 200 by 200 pixels, with the origin in the middle.
/// </summary>
public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// Pure primaries, so that a single channel tells which thing covers a pixel: the tests count B
    /// for outline and R for body.
    /// </summary>
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    private static readonly Vector2 Size = new(200);

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so meshes and camera settings do
    /// not carry over. The renderer behind RealRenderer.Instance does, which is why its pass
    /// counters are compared before and after a step and not with fixed numbers.
    /// </summary>
    private readonly SmallScene scene = new();
    private readonly Camera camera;

    public RendererTests()
    {
        // OrthoSize is half the height seen, so a unit is 200 / 10 = 20 pixels, and a point (x, y)
        // lands on pixel (100 + 20x, 100 + 20y), with y counted upwards.
        camera = scene.Root.AddChild("camera").Add(new Camera { OrthoSize = 5, Sees = LayerMask.Of(0) });
        // The camera looks along +z from here, so of two things the one with the smaller z is
        // nearer.
        camera.Node.LocalPosition = new(0, 0, -10);
    }

    public void Dispose() => scene.Dispose();

    [Fact]
    public void A_picture_without_background_has_clean_smooth_edges()
    {
        Add(Shapes.Sphere(3), new(0, 1, 0), Flat(Red));
        var picture = Draw();

        // The ball spans y from -2 to 4, that is rows 60 to 180 of column 100: row 170 is inside
        // it and row 50 below it.
        Assert.Equal((Red, Color.Clear), (picture[100, 170], picture[100, 50]));
        var edge = Pixels(picture).Where(pixel => pixel.A is > 0 and < 1).ToList();
        Assert.True(edge.Count > 100);
        // With its alpha set to 1 a partly covered pixel must be pure red. Any darker colour would
        // mean that the empty background had been mixed into the edge, which shows as a fringe
        // once the picture is laid over something else.
        Assert.All(edge, pixel => Assert.Equal(Red, pixel with { A = 1 }));
    }

    [Fact]
    public void A_moving_picture_is_drawn_with_hard_edges_and_a_still_one_with_smooth_edges()
    {
        Add(Shapes.Sphere(3), default, Flat(Red));
        var frame = Snapshot.Of(Size, camera).Frame;

        // Counts the pixels in which the ball's edge is only partly red. A hard edge has none,
        // while a smoothed outline some 377 pixels round has a few hundred.
        int Soft(Picture picture) => Pixels(picture).Count(pixel => pixel.R is > 0 and < 1);
        Assert.Equal(0, Soft(RealRenderer.Instance.Shown(frame, still: false)));
        Assert.InRange(Soft(RealRenderer.Instance.Shown(frame, still: true)), 100, 1000);

        // What a still picture is smoothed in is let go at rest, and made anew for the next.
        var pictures = RealRenderer.Instance.Shown(Size, renderer =>
        {
            renderer.Present(frame, still: true);
            renderer.ReleaseUnused();
            renderer.Present(frame, still: true);
        });
        Assert.Equal(pictures[0].Pixels, pictures[1].Pixels);
    }

    [Theory]
    [InlineData(2.4f)]
    [InlineData(6)]
    public void A_moving_picture_keeps_the_outline_that_the_still_one_settles_on(float width)
    {
        // Seen close up in perspective, one mesh in two places shows two different sides, and its mirror image runs the other way.
        // The broader line is a highlight's ring.
        (camera.OrthoSize, camera.FieldOfView) = (null, 70);
        // The same mesh is used for both beams on purpose: whatever the renderer keeps for a mesh
        // must not tie the outline to one view of it or to one winding.
        var beam = Shapes.Box(new(1.2f, 1.2f, 5));
        var outlined = Flat(Red) with { Outline = width, OutlineColor = Blue };
        Add(beam, new(-3, 1.5f, 0), outlined).LocalEuler = new(0, 0, 20);
        Add(beam, new(3, 1.5f, 0), outlined).LocalScale = new(-1, 1, 1);
        Add(Shapes.Sphere(1.6f), new(0, -2.5f, 2), outlined);
        var frame = Snapshot.Of(Size, camera).Frame;
        var moving = RealRenderer.Instance.Shown(frame, still: false);
        var still = RealRenderer.Instance.Shown(frame, still: true);

        // Each pixel of either line has one of the other's beside it, so that nothing jumps as the picture settles.
        Assert.InRange(Strays(moving, still), 0, 10);
        Assert.InRange(Strays(still, moving), 0, 10);

        // Counts the line's blue pixels that have no blue pixel in the other picture within the 3
        // by 3 block around them. Coordinates run from 1 to 198 so that the neighbours stay within
        // 0 to 199. It is asked in both directions, since a line missing from one picture leaves
        // strays only when counted from the other.
        int Strays(Picture line, Picture beside) => (
            from x in Enumerable.Range(1, 198)
            from y in Enumerable.Range(1, 198)
            where line[x, y].B > 0.5f
            where !(from dx in new[] { -1, 0, 1 } from dy in new[] { -1, 0, 1 } select beside[x + dx, y + dy].B).Any(b => b > 0.5f)
            select x).Count();
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(1, 25)]
    public void An_outline_keeps_its_width_when_mirrored_or_far_away(float mirror, float distance)
    {
        camera.OrthoSize = null;
        var ball = Add(Shapes.Sphere(1), new(0, 0, distance), Flat(Red) with { Outline = 2.4f, OutlineColor = Blue });
        // A negative scale on one axis turns the winding of the triangles round, so the mirrored
        // case fails if front and back are told apart without regard to it.
        ball.LocalScale = new(3 * mirror, 3, 1);
        var picture = Draw();

        Assert.Equal(Red, picture[100, 100]);
        // Adds up how much blue covers the left half of the middle row, which crosses the outline
        // once. Partly covered pixels count by their share, so the sum is the line's width in
        // pixels, 2.4 give or take a half, whether the ball is 10 or 35 units away.
        Assert.InRange(Enumerable.Range(0, 100).Sum(x => picture[x, 100].B * picture[x, 100].A), 1.9, 2.9);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_a_framing_slides_into_sight_is_drawn(bool perspective)
    {
        if (perspective) (camera.OrthoSize, camera.FieldOfView) = (null, 53);
        // Unframed, the ball at x = 7 would land on column 240, out of sight. The framing slides
        // the view by 0.6 of its half width, 0.6 * 100 = 60 pixels, which brings it to column 180.
        // A field of view of 53 degrees sees about 5 units to each side at distance 10, so the
        // same column serves both cases. Culling by the unframed view would lose the ball.
        camera.Framing = new(new(-0.6f, 0), 1);
        Add(Shapes.Sphere(0.3f), new(7, 0, 0), Flat(Red));
        scene.App.Display = new(Size);

        Assert.Equal(Red, RealRenderer.Instance.Read(Snapshot.OfScreen().Frame)[180, 100]);
    }

    [Fact]
    public void A_highlight_rings_a_half_buried_part_and_never_covers_its_fellows()
    {
        var marked = Flat(Red) with { Outline = 6, OutlineColor = Blue };
        Add(Shapes.Box(new(10, 10, 1)), default, Flat(Green));
        Add(Shapes.Sphere(2), default, marked);
        Add(Shapes.Sphere(1), new(1.5f, 0, -4), marked);
        var picture = Draw();

        // Column 50 lies outside the first ball's ring, and column 57 is 43 pixels from its
        // centre, within a ring that starts at about 40. The second ball's edge is at column 110,
        // so its own ring would reach over column 106, where the first ball must stay red.
        Assert.Equal([Green, Blue, Red], [picture[50, 100], picture[57, 100], picture[106, 100]]);
    }

    [Theory]
    [InlineData(2.4f)]
    [InlineData(4)]
    public void The_outline_of_a_hard_edged_mesh_is_closed(float width)
    {
        Add(Shapes.Box(new(4)), default, Flat(Red) with { Outline = width, OutlineColor = Blue }).LocalEuler = new(25, 35, 0);
        var picture = Draw();

        // For each pixel with red in it, multiplies the alphas two pixels away on all four sides.
        // One gap in the line at a corner of the box makes some product less than 1, and Min finds
        // it. The turned box stays far enough from the picture's border for these reads to be in
        // range.
        var rim = from x in Enumerable.Range(0, 200)
                  from y in Enumerable.Range(0, 200)
                  where picture[x, y].R > 0
                  select picture[x - 2, y].A * picture[x + 2, y].A * picture[x, y - 2].A * picture[x, y + 2].A;
        Assert.Equal(1, rim.Min());
    }

    [Fact]
    public void An_outline_that_barely_clears_a_surface_is_left_out_rather_than_broken()
    {
        var outlined = Flat(Red) with { Outline = 2.4f, OutlineColor = Blue };
        Add(Shapes.Box(new(10, 10, 1)), default, Flat(Green));
        // The box's front is at z = -0.5. The left ball's widest circle is only 0.1 in front of
        // it, the right one's 2.5.
        Add(Shapes.Sphere(2), new(-2.5f, 0, -0.6f), outlined);
        Add(Shapes.Sphere(2), new(2.5f, 0, -3), outlined);
        var picture = Draw();

        var lined = (from x in Enumerable.Range(0, 200)
                     from y in Enumerable.Range(0, 200)
                     where picture[x, y].B > 0.5f
                     group x by x < 100).ToDictionary(side => side.Key, side => side.Count());
        Assert.False(lined.ContainsKey(true), $"{lined.GetValueOrDefault(true)} pixels of line where the ball nearly meets the box");
        Assert.InRange(lined[false], 2 * MathF.PI * 40 * 2, 2 * MathF.PI * 40 * 3);
    }

    [Fact]
    public void Glass_blends_from_far_to_near_and_what_is_on_top_ignores_depth()
    {
        // The near glass is added before the far one, so drawing in the order of adding would
        // blend them wrongly.
        Add(Shapes.Box(new(8, 8, 1)), new(0, 0, -2), Flat(Red.Faded(0.5f)) with { Outline = 2 });
        Add(Shapes.Sphere(1), new(3, 0, 9), Flat(Green) with { OnTop = true });
        Add(Shapes.Box(new(8, 8, 1)), default, Flat(Blue.Faded(0.5f)));
        Add(Shapes.Box(new(2, 2, 1)), new(3, 0, -5), Flat(Color.White));
        var picture = Draw();

        // Red at half over blue at half over nothing has alpha 0.5 + 0.5 * 0.5 = 0.75. Red's share
        // is 0.5 / 0.75 = 2/3 and blue's 0.25 / 0.75 = 1/3, as the picture's colours are not
        // multiplied by alpha.
        AssertNear(new(2 / 3f, 0, 1 / 3f, 0.75f), picture[100, 100]);
        // The white box stands in front of the green ball here, so only OnTop can make the pixel
        // green.
        Assert.Equal(Green, picture[160, 100]);
    }

    [Fact]
    public void A_shadow_follows_its_caster_and_is_not_redrawn_for_the_camera()
    {
        camera.Light = scene.Root.AddChild("light").Add(new Light { CastsShadows = true });
        camera.Light.Node.LocalEuler = new(0, 45, 0);
        var clay = new Material { CastsShadow = true, ReceivesShadow = true };
        // The wall's front is at z = 3. Light turned by 45 degrees moves as far in x as in z, so
        // the ball at the origin throws its shadow to x = 3, column 160, clear of the ball itself.
        Add(Shapes.Box(new(40, 40, 1)), new(0, 0, 3.5f), clay with { CastsShadow = false });
        Add(Shapes.Box(new(2, 2, 1)), new(-3, 3, 3), clay);
        var ball = Add(Shapes.Sphere(1), default, clay);

        var picture = Draw();
        var lit = picture[20, 20];
        Assert.True(picture[160, 100].G < lit.G - 0.15f);
        // The row crosses the face of the small box, which casts and receives at once. It must be
        // as bright as the open wall: a box that shaded its own lit face would show here as spots
        // or stripes.
        Assert.All(Enumerable.Range(25, 30), x => AssertNear(lit, picture[x, 160]));

        int passes = RealRenderer.Instance.ShadowPasses;
        camera.Node.LocalPosition += Vector3.UnitX;
        // A camera one unit further right sees the same shadow 20 pixels further left.
        Assert.Equal(picture[160, 100], Draw()[140, 100]);
        Assert.Equal(passes, RealRenderer.Instance.ShadowPasses);

        // A clean-up while the user works keeps the map. Once the picture has stood still from one clean-up to the next, it is let
        // go, and drawn anew, the same, as soon as the user stirs, before the picture moves.
        var frame = Snapshot.Of(Size, camera).Frame;
        List<int> drawn = [];
        var pictures = RealRenderer.Instance.Shown(Size, renderer =>
        {
            renderer.Present(frame, still: true);
            renderer.ReleaseUnused();
            renderer.Present(frame, still: false);
            drawn.Add(renderer.ShadowPasses);
            renderer.Present(frame, still: true);
            renderer.ReleaseUnused();
            renderer.ReleaseUnused();
            renderer.Stir(frame);
            drawn.Add(renderer.ShadowPasses);
            renderer.Present(frame, still: false);
            renderer.Present(frame, still: true);
            drawn.Add(renderer.ShadowPasses);
        });
        // The first Present draws the map, and one release straight after it keeps it: 1. Two
        // releases with no picture between them drop it, and Stir draws it again: 2. The pictures
        // after that use it as it is: still 2.
        Assert.Equal([1, 2, 2], drawn);
        // The first and last of the five pictures are both still ones, so their smoothing is alike
        // and they can be compared byte for byte.
        Assert.Equal(pictures[0].Pixels, pictures[^1].Pixels);

        ball.LocalPosition = new(0, -3, 0);
        // The camera is still one unit to the right, so column 140 is where the shadow fell before
        // the ball went down.
        AssertNear(lit, Draw()[140, 100]);
    }

    [Fact]
    public void While_one_caster_moves_among_others_each_picture_is_the_one_drawn_afresh()
    {
        // The others' shadows and shade are kept while one is posed; neither the moving pictures nor the still one may show it.
        scene.App.Display = new(Size);
        camera.Node.LocalPosition = new(0, 8, -6);
        // The slope from (0, 8, -6) to the origin is 8 / 6, whose angle is 53.13 degrees, so the
        // camera looks straight at the origin from 10 units away.
        camera.Node.LocalEuler = new(53.13f, 0, 0);
        camera.Light = scene.Root.AddChild("light").Add(new Light { CastsShadows = true });
        camera.Light.Node.LocalEuler = new(50, 30, 0);
        scene.Root.AddChild("floor").Add(new GroundShadow { Color = Blue });
        var clay = new Material { Color = Green, CastsShadow = true, ReceivesShadow = true };
        Add(Shapes.Box(new(1, 3, 1)), new(-3, 1.5f, 0), clay);
        Add(Shapes.Sphere(1), new(3, 1, 1), clay);
        var posed = Add(Shapes.Box(new(0.6f, 2, 0.6f)), new(0, 1, 0), clay);
        // The snapshots are taken with the posed box at 0, 12, 24 and 36 degrees, before anything
        // is drawn, so that both runs below get the very same frames.
        List<Frame> frames = [];
        for (int step = 0; step < 4; step++)
        {
            posed.LocalEuler = new(0, 0, 12 * step);
            frames.Add(Snapshot.Of(Size, camera).Frame);
        }

        var posing = RealRenderer.Instance.Shown(Size, renderer =>
        {
            renderer.Present(frames[0], still: true);
            frames.ForEach(frame => renderer.Present(frame, still: false));
            renderer.Present(frames[^1], still: true);
        });
        // The same six pictures in the same order, each from its own call of Shown, so that
        // nothing kept from an earlier pose can reach them.
        var afresh = frames.Select(frame => RealRenderer.Instance.Shown(frame, still: false))
            .Prepend(RealRenderer.Instance.Shown(frames[0], still: true))
            .Append(RealRenderer.Instance.Shown(frames[^1], still: true));
        Assert.Equal(afresh.Select(picture => picture.Pixels), posing.Select(picture => picture.Pixels));
        // The first and last moving pictures must differ, or the comparison above would also pass
        // if the box never moved.
        Assert.NotEqual(posing[1].Pixels, posing[^2].Pixels);
    }

    [Fact]
    public void What_stands_on_the_ground_shades_it_softly_what_is_lifted_less_and_wider_and_the_camera_does_not_redraw_it()
    {
        scene.App.Display = new(Size);
        camera.Node.LocalPosition = new(0, 8, -6);
        camera.Node.LocalEuler = new(53.13f, 0, 0);
        scene.Root.AddChild("floor").Add(new GroundShadow { Color = Color.Black });
        var clay = new Material { Color = Green, Unlit = true, CastsShadow = true };
        Add(Shapes.Box(new(1)), new(-2.5f, 0.5f, 0), clay);
        var lifted = Add(Shapes.Box(new(1)), new(2.5f, 0.5f, 0), clay);
        var standing = Draw();
        Assert.Equal(Shade(standing, 2.5f, 0.05f), Shade(standing, -2.5f, 0.05f), 0.02f);
        lifted.LocalPosition += 1.5f * Vector3.UnitY;
        var raised = Draw();

        Assert.InRange(Shade(standing, -2.5f, 0.05f), 0.3f, 0.9f);
        Assert.True(Shade(raised, 2.5f, 0.05f) < 0.6f * Shade(standing, -2.5f, 0.05f));
        Assert.True(Shade(raised, 2.5f, 0.6f) > Shade(standing, -2.5f, 0.6f) + 0.02f);
        // The middle is 2 units from the edge of either box, beyond the reach of their shade.
        Assert.Equal(0, Shade(standing, 0, 0.05f));

        // It fades out to nothing, with no edge on the way.
        float[] outwards = [.. Enumerable.Range(6, 60).Select(step => Shade(raised, 2.5f, step * 0.05f))];
        Assert.All(outwards.Zip(outwards.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, -0.005f, 0.03f));
        Assert.Equal(0, outwards[^1]);

        int passes = RealRenderer.Instance.GroundPasses;
        camera.Node.LocalPosition += Vector3.UnitX;
        Draw();
        Assert.Equal(passes, RealRenderer.Instance.GroundPasses);

        // Its shade on the ground just in front of the box that stands at x, some distance beyond the box's edge.
        float Shade(Picture picture, float x, float beyond)
        {
            // The boxes reach to z = -0.5 on the camera's side. Nothing but shade covers the
            // ground there, so the pixel's alpha is the strength of the shade.
            var point = camera.ToScreen(new(x, 0, -0.5f - beyond));
            return picture[(int)point.X, (int)point.Y].A;
        }
    }

    [Fact]
    public void Paintings_and_snapshots_show_upright_and_pixel_for_pixel_within_their_clip()
    {
        var stripes = new Painting(new(20), canvas =>
        {
            canvas.Clear(SKColors.Blue);
            using var paint = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(0, 0, 20, 1, paint);
        });
        var window = scene.AddBox(new(10.3f, 10.3f, 10, 20));
        window.Box!.Clips = true;
        var inner = window.AddChild("stripes");
        inner.Add(new Box { Width = 20, X = Align.Start });
        inner.Add(new Image { Texture = stripes });
        Add(Shapes.Sphere(2), new(0, 3, 0), Flat(Green));
        scene.AddBox(new(100, 100, 50, 50)).Add(new Image { Texture = Snapshot.Of(Size, camera) });
        // The camera's own view of the ball would also cover pixel (125, 140). With the camera
        // off, green there can only come from the image, which shows the snapshot at a quarter of
        // its size.
        camera.Enabled = false;
        scene.Step();

        var picture = RealRenderer.Instance.Read(Snapshot.OfScreen().Frame);
        // The window settles on whole pixels, columns 10 to 19 and rows 10 to 29. The painting's
        // red top line is therefore row 29, unblurred, and column 25 is within the painting but
        // cut off by the window.
        Assert.Equal([Color.Clear, Red, Blue, Color.Clear], [picture[15, 30], picture[15, 29], picture[15, 28], picture[25, 28]]);
        Assert.Equal((Green, Color.Clear), (picture[125, 140], picture[125, 110]));

        RealRenderer.Instance.ReleaseUnused();
        RealRenderer.Instance.ReleaseUnused();
        Assert.Equal(picture.Pixels, RealRenderer.Instance.Read(Snapshot.OfScreen().Frame).Pixels);
    }

    [Fact]
    public void The_fisheye_shows_a_thing_where_the_camera_says_it_is()
    {
        scene.App.Display = new(Size);
        camera.Node.Add(new Fisheye { Horizontal = 0.8f, Vertical = 0.5f });
        var dot = Add(Shapes.Sphere(0.2f), new(2, -1, 0), Flat(Red));
        var point = camera.ToScreen(dot.Position);

        var picture = Draw();
        // Without the lens the dot would be at (140, 80). That this pixel is clear shows that the
        // picture is really bent, and not merely that both sides ignore the lens.
        Assert.Equal((Red, Color.Clear), (picture[(int)point.X, (int)point.Y], picture[140, 80]));
    }

    /// <summary>
    /// Unlit, so that a covered pixel has exactly this colour and can be compared with Equal.
    /// </summary>
    private static Material Flat(Color color) => new() { Color = color, Unlit = true };

    private static IEnumerable<Color> Pixels(Picture picture) =>
        Enumerable.Range(0, picture.Width * picture.Height).Select(i => picture[i % picture.Width, i / picture.Width]);

    /// <summary>
    /// Takes the four channels' differences as one length, so small errors add up: 0.009 in each
    /// gives 0.018 and passes, 0.012 in each gives 0.024 and fails.
    /// </summary>
    private static void AssertNear(Color expected, Color actual) => Assert.True(
        new Vector4(expected.R - actual.R, expected.G - actual.G, expected.B - actual.B, expected.A - actual.A).Length() < 0.02f,
        $"Expected {expected}, found {actual}.");

    private Node Add(Mesh mesh, Vector3 position, Material material)
    {
        var node = scene.Root.AddChild("mesh");
        node.LocalPosition = position;
        node.Add(new MeshRenderer { Mesh = mesh }).Material = material;
        return node;
    }

    private Picture Draw() => RealRenderer.Instance.Read(Snapshot.Of(Size, camera).Frame);
}
