/*
 * Checks how Settings reads stored values and when it commits changes. The fake store's dictionary
 * stands for what an earlier run saved, so it is filled before SmallScene is built on it. Setters
 * change what the getters return at once; the store gets the changes when the scene steps or the
 * app quits.
 */
namespace Zivuveri.Tests;

public sealed class SettingsTests
{
    private readonly Fakes fakes = new();

    [Fact]
    public void What_is_missing_of_the_wrong_type_or_not_finite_reads_as_the_default_and_a_whole_number_as_a_real()
    {
        var stored = fakes.Store.Values;
        (stored["text"], stored["whole"], stored["nan"], stored["endless"]) = ("5", 5, float.NaN, float.PositiveInfinity);
        (stored["long"], stored["lost"]) = (new Func<string?>(() => "fetched"), new Func<string?>(() => null));
        (stored["edited"], stored["vast"]) = (-35, int.MaxValue);
        using var scene = new SmallScene(fakes);

        Assert.All(["missing", "text", "nan", "long"], key => Assert.Equal(7, Settings.GetInt(key, 7)));
        // int.MaxValue has no exact float, the nearest being 2,147,483,648, so it reads as the
        // default, unlike 5 and -35.
        Assert.All(["missing", "text", "nan", "endless", "vast"], key => Assert.Equal(7, Settings.GetFloat(key, 7)));
        Assert.Equal((5f, -35f), (Settings.GetFloat("whole", 7), Settings.GetFloat("edited", 7)));
        // "lost" is a text to be fetched whose function returns null, which counts as missing.
        Assert.All(["missing", "whole", "lost"], key => Assert.Equal("none", Settings.GetString(key, "none")));
        Assert.Equal("fetched", Settings.GetString("long"));
    }

    [Fact]
    public void A_frame_commits_once_and_only_if_something_changed()
    {
        fakes.Store.Values["old"] = 1;
        using var scene = new SmallScene(fakes);
        // The second and third frames repeat what is already stored, so one commit is expected,
        // not three.
        for (int frame = 0; frame < 3; frame++)
        {
            Settings.SetInt("a", 1);
            Settings.SetString("b", "two");
            Settings.Delete("old");
            Assert.Equal((1, false), (Settings.GetInt("a"), Settings.Has("old")));
            scene.Step();
        }
        Assert.Equal(1, fakes.Store.Commits);
        Assert.Equal(new() { ["a"] = 1, ["b"] = "two" }, fakes.Store.Values);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_write_is_kept_and_tried_again_later_or_on_quitting(bool quit)
    {
        using var scene = new SmallScene(fakes);
        fakes.Store.Failing = true;
        Settings.SetInt("a", 1);
        scene.Step();
        Assert.True(Settings.WriteFailed);

        fakes.Store.Failing = false;
        // The failed change must still be pending and reach the store along with this one.
        Settings.SetInt("b", 2);
        if (quit) scene.App.Quit();
        else scene.Wait(3);
        Assert.False(Settings.WriteFailed);
        Assert.Equal(new() { ["a"] = 1, ["b"] = 2 }, fakes.Store.Values);
    }
}
