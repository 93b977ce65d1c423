/*
 * Checks how holding "jia" and "jian" on the scale tab changes a cube, its linked props, the
 * history and the store. The constructor selects the cube and opens the tab, and xUnit runs it
 * again for each case, so a test begins with the handle ready and the scale at 1 unless it sets
 * another.
 */
namespace Zivuveri.Tests;

public sealed class ScaleTests : IDisposable
{
    private readonly StudioDriver studio = new();
    private readonly Node cube;

    public ScaleTests()
    {
        cube = studio.SelectWhole(prop: true);
        studio.Tap("tabs/scale");
    }

    public void Dispose() => studio.Dispose();

    [Fact]
    public void A_hold_starts_gently_speeds_up_to_a_cap_and_is_one_step_of_the_history()
    {
        // The press itself grows the cube by 0.006. A step is about 0.024 after one second and
        // 0.08 after five, where it is capped.
        studio.Press(studio.PointOn(studio.Find("jia")));
        Near.Equal(new Vector3(1.006f), cube.LocalScale, 1e-5f);
        studio.Wait(1);
        Assert.Equal(0.024f, Step(), 0.001f);
        studio.Wait(4);
        Assert.Equal(0.08f, Step(), 1e-4f);

        // Off the button the growth pauses but the mode stays. Coming back resumes at 0.08 a step,
        // while crossing to "jian" starts slowly again, near 0.005.
        studio.MoveTo(new(200, 200), frames: 1);
        Assert.Equal((0, zhuangtai.RMS_SCALE), (Step(), studio.Mode));
        studio.MoveTo(studio.PointOn(studio.Find("jia")), frames: 1);
        Assert.Equal(0.08f, Step(), 1e-4f);
        studio.MoveTo(studio.PointOn(studio.Find("jian")), frames: 1);
        Assert.Equal(-0.0053f, Step(), 1e-4f);
        studio.Release();
        studio.Step();

        // The name is kept because the restart needs a fresh lookup of the prop. Growth, pause and
        // reversal were one press, so one undo goes back to 1.
        var (grown, name) = (cube.LocalScale, cube.Name);
        Assert.StartsWith("4*", Assert.Single(studio.History.un_do_list));
        studio.Undo();
        Assert.Equal(Vector3.One, cube.LocalScale);
        studio.Redo();
        studio.Restart(kill: true);
        Assert.Equal(grown, studio.Prop(name).LocalScale);

        // Each call runs a frame, so measuring also advances the hold.
        float Step()
        {
            float before = cube.LocalScale.X;
            studio.Step();
            return cube.LocalScale.X - before;
        }
    }

    [Fact]
    public void Only_the_chosen_axis_shrinks_and_it_stops_below_a_tenth()
    {
        // Y starts just above the limit. The last step may carry it slightly past 0.1, hence the
        // range from 0.098.
        cube.LocalScale = new(1, 0.12f, 1);
        studio.Tap("grid/y");
        studio.HoldFor(studio.Find("jian"), frames: 120);
        Assert.Equal((1, 1), (cube.LocalScale.X, cube.LocalScale.Z));
        Assert.InRange(cube.LocalScale.Y, 0.098f, 0.1f);

        studio.Tap("reset_guan_jie_s");
        Assert.Equal(Vector3.One, prop_record.Parse((string)studio.Stored[keys.rms_date(0, prop_name.Of(cube))])!.Value.Scale);
        studio.Undo();
        Assert.InRange(cube.LocalScale.Y, 0.098f, 0.1f);
    }

    [Fact]
    public void A_long_step_on_a_thin_prop_never_turns_it_inside_out()
    {
        // Every axis starts below the limit, so four seconds of holding build up speed without
        // shrinking. Y is then set to 0.11 with the button still down; even a step of 0.08 would
        // leave 0.03, inside the range.
        cube.LocalScale = new(0.01f, 0.01f, 0.01f);
        studio.Tap("grid/y");
        studio.Press(studio.PointOn(studio.Find("jian")));
        studio.Wait(4);
        cube.LocalScale = cube.LocalScale with { Y = 0.11f };
        studio.Step(5);
        Assert.InRange(cube.LocalScale.Y, 0.01f, 0.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_linked_prop_grows_along_unless_the_switch_holds_it(bool held)
    {
        var follower = studio.PlaceProp(StudioDriver.Sphere, new(-3, 3, 0));
        follower.Get<lian_follower>().set_lian(cube);
        if (held) studio.Tap("rms_scale_iclude_lian");
        studio.HoldFor(studio.Find("jia"), frames: 1);
        Assert.Equal(held ? 1 : cube.LocalScale.X, follower.LocalScale.X, 4);
        // Without this check the case with the switch off would also pass if neither prop had
        // grown.
        Assert.True(cube.LocalScale.X > 1);
    }
}
