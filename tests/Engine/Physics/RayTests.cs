/*
 * Checks ray casting against colliders and the camera's conversion between screen points and rays.
 * The camera looks along +z from (0, 0, -10), so at first a ray through Middle, the centre of the
 * 800 by 600 window, runs along the z axis. Place puts colliders in its way and returns their
 * nodes, which are compared with the hits.
 */
namespace Zivuveri.Tests;

public sealed class RayTests : IDisposable
{
    private static readonly Vector2 Middle = new(400, 300);

    private readonly SmallScene scene = new();
    private readonly Camera camera;

    public RayTests() => camera = scene.Root.Adopt(new Node("eye") { LocalPosition = new(0, 0, -10) }).Add(new Camera());

    public void Dispose() => scene.Dispose();

    [Fact]
    public void A_ray_meets_the_nearest_shown_collider_on_its_layers_wherever_it_has_moved()
    {
        var far = Place(new(0, 0, 4), new BoxCollider());
        var near = Place(Vector3.Zero, new SphereCollider());
        // The ring is turned to face the camera, so the ray passes through its hole until the ring
        // moves by 1, its radius, along x.
        var ring = Place(new(0, 0, -3), new MeshCollider { Mesh = Shapes.Torus(1, 0.2f) });
        (ring.LocalEuler, near.Layer, near.LocalScale) = (new(90, 0, 0), 3, new(4));

        Assert.Equal([near, far], camera.CastAll(Middle).Select(hit => hit.Node));
        Near.Equal(new Vector3(0, 0, -2), camera.Cast(Middle)!.Value.Point);
        Assert.Same(far, camera.Cast(Middle, LayerMask.Of(0))?.Node);
        // The scaled sphere's front is at z = -2, which is 8 from the eye and so beyond a reach of
        // 7.
        Assert.Null(camera.Cast(Middle, reach: 7));

        ring.LocalPosition += Vector3.UnitX;
        Assert.Same(ring, camera.Cast(Middle)?.Node);
        (ring.Active, near.LocalScale) = (false, Vector3.Zero);
        Assert.Same(far, camera.Cast(Middle)?.Node);
    }

    [Fact]
    public void No_ray_slips_through_a_mesh_even_a_mirrored_one_and_none_hits_it_from_within()
    {
        // Mirroring reverses the winding of the triangles, and rays aimed at the vertices meet the
        // mesh where triangles join. A miss reads as the origin, which is no vertex, and fails.
        var ball = Place(Vector3.Zero, new MeshCollider { Mesh = Shapes.Sphere(1).Transformed(Matrix4x4.CreateScale(-1, 1, 1)) });
        foreach (var corner in ball.Get<MeshCollider>().Mesh.Positions)
            Near.Equal(corner, Rays.Cast(Ray.Through(5 * corner, Vector3.Zero), 100, LayerMask.All)?.Point ?? default);
        Assert.Null(Rays.Cast(new(Vector3.Zero, Vector3.UnitX), 100, LayerMask.All));
    }

    [Fact]
    public void A_camera_projects_into_the_part_of_its_viewport_inside_the_window_and_hits_nothing_outside()
    {
        Place(Vector3.Zero, new BoxCollider { Size = new(1000, 1000, 1) });
        Assert.Null(camera.Cast(new(-1, 300)));
        // In pixels this runs from x 400 to 1200 and y -300 to 300. The part in the window is 400
        // to 800 by 0 to 300, with its centre at (600, 150).
        camera.Viewport = new(0.5f, -0.5f, 1, 1);
        Near.Equal(new Vector2(600, 150), camera.ToScreen(Vector3.Zero));
        Assert.NotNull(camera.Cast(new(401, 299)));
        Assert.All<Vector2>([new(399, 150), new(600, 301), new(801, 150)], point => Assert.Null(camera.Cast(point)));
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData(3f, 0)]
    [InlineData(null, 1)]
    public void A_point_shows_where_the_ray_to_it_starts(float? orthoSize, float fisheye)
    {
        (camera.OrthoSize, camera.Viewport) = (orthoSize, new(0.1f, 0.2f, 0.8f, 0.7f));
        camera.Node.Add(new Fisheye { Horizontal = fisheye, Vertical = fisheye });
        var upRight = camera.ToScreen(new(1, 1, 0)) - camera.ToScreen(Vector3.Zero);
        Assert.True(upRight is { X: > 0, Y: > 0 });
        camera.Node.LocalEuler = new(20, 30, 40);
        Assert.All<Vector2>([new(90, 130), Middle, new(700, 500)], point =>
            Near.Equal(point, camera.ToScreen(camera.RayThrough(point).At(7))));
    }

    private Node Place(Vector3 position, Collider collider) =>
        scene.Root.Adopt(new Node("thing") { LocalPosition = position }).Add(collider).Node;
}
