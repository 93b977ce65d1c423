namespace Zivuveri.Tests;

/// <summary>The soft shade on the bare stage's floor, as the real renderer draws it on the stage and in shared pictures.</summary>
public sealed class GroundShadeTests : IDisposable
{
    private readonly StudioDriver studio = new(renderer: new OffScreen(RealRenderer.Instance));

    public void Dispose() => studio.Dispose();

    [Fact]
    public void The_man_shades_the_floor_at_his_feet_less_once_lifted_and_a_background_with_a_floor_takes_over()
    {
        var root = studio.SelectWhole(prop: false);
        float standing = ShadeAtToes();
        Assert.InRange(standing, 0.1f, 0.8f);

        studio.Tap("tabs/move", "grid/y");
        Assert.InRange(studio.DragBy(root, 0, 90).Y, 0.8f, 2);
        Assert.InRange(ShadeAtToes(), 0.01f, standing / 2);

        studio.Tap("rotate_close", "background", "bg_4");
        Assert.Equal(0, ShadeAtToes());
        studio.Tap("bg_1");
        Assert.True(ShadeAtToes() > 0.01f);
    }

    [Fact]
    public void The_shared_pictures_show_the_shade_as_the_screen_does()
    {
        studio.Settle();
        var toes = ToesOnTheFloor();
        var onScreen = Snapshot.OfScreen().Read()[(int)toes.X, (int)toes.Y];
        studio.Tap("share");
        studio.Settle();

        Picture whole = share_xuan.bg_tex!, bare = share_xuan.bg_tm_tex!;
        Assert.True(whole[(int)toes.X, (int)toes.Y].G < Theme.Stage.G - 0.08f, "The picture shows no shade at the feet.");
        Assert.Equal(onScreen.G, whole[(int)toes.X, (int)toes.Y].G, 0.01f);
        Assert.InRange(bare[(int)toes.X, (int)toes.Y].A, 0.1f, 0.9f);
    }

    /// <summary>How much the figures and their shade cover a point of the floor just in front of the man's left toes.</summary>
    private float ShadeAtToes()
    {
        studio.Settle();
        var toes = ToesOnTheFloor();
        return Snapshot.OfLayers(LayerMask.Of(layers.stage), studio.App.Scene.MainCamera!).Read()[(int)toes.X, (int)toes.Y].A;
    }

    private Vector2 ToesOnTheFloor()
    {
        var toes = studio.Man.Joint(41).Position;
        return studio.App.Scene.MainCamera!.ToScreen(new(toes.X, Mannequins.Floor, toes.Z - 0.5f));
    }
}
