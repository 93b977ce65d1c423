using System.Text.RegularExpressions;
using static Zivuveri.Tests.SavedPoses;

namespace Zivuveri.Tests;

/// <summary>Starts on a <see cref="RichStore"/> in which each family of keys in turn holds each kind of garbage.</summary>
public sealed class GarbageStoreTests
{
    private const string LoadScene = $"grid/1 load with_props with_colours with_proportions with_figures {Yes}";

    /// <summary>Each is made from the sound value, and is null where it does not apply.</summary>
    private static readonly (string Name, Func<object, object?> Spoil)[] Garbage =
    [
        ("another type", value => value is string ? 7 : "7"),
        ("junk", value => value is string ? "\0<ｊunk> 🙂 ../\uD800" + new string('A', 3001) : null),
        ("separators", value => value is string ? string.Concat(Enumerable.Repeat("x_*!#^~；", 3)) : null),
        ("half", value => value is string text ? text[..(text.Length / 2)] : null),
        ("not finite", value =>
            value switch { string text => Renumber(text, "NaN", "-Infinity"), float => float.NaN, _ => null }),
        ("huge", value =>
            value switch { string text => Renumber(text, "3E+38", "2147483647"), float => 3e38f, _ => int.MaxValue }),
        ("negative", value => value switch { string text => Renumber(text, "-1", "-2.5"), float => -40f, _ => -1 }),
        ("nothing", value => value switch { string text => Renumber(text, "0", "1E-40"), float => 0f, _ => null }),
    ];

    /// <summary>The families that only some screen reads, and the way through it, which also loads what it offers.</summary>
    private static readonly (string Families, string Taps)[] Screens =
    [
        ("^(gj|camera|guang)_date_(p_)?N|^mor_date_shu|^date_is", $"saves man_tab grid/1 load {Yes} save {Yes} close_saves"),
        ("icloud|fetch|cloud$|^gj_date_N|^mor_date_shu",
            $"saves man_tab backup content/grid/1 upload {No} close_backup close_saves"),
        ("shou", $"saves hands_tab grid/1 load {Yes} close_saves"),
        ("^sence", $"saves scenes_tab {LoadScene}"),
        ("^rms_.*date|^gj_color|^mor_lian", $"saves scenes_tab grid/1 save {Yes} {LoadScene}"),
        ("scale", $"menu figures_tab kai_scale_mor {Yes} compare finish close"),
        ("bg_", $"background bg_2 bg_1 gradient_switch close un_do re_do"),
        ("^main_camera|xi_shu|rect_y", $"menu scene_tab set_ball_btn {No} set_c_v fisheye_tab sensitivity_tab close"),
    ];

    /// <summary>What rightly changes along with a damaged family: the autosave takes the stage as it has come up.</summary>
    private static readonly (string Damaged, string Changes)[] Consequences =
    [
        ("^gj_date_0_F$", "^gj_date_(p_)?0"),
        ("^camera_date_F", "^camera_date_(0_)?F"),
        ("^guang_date_F", "^guang_date_(0_)?F"),
        ("^mor_if_show", "_lian_date"),
        ("^rms_date_", "^rms_date_"),
    ];

    public static TheoryData<string> Families => [.. RichStore.Values.Keys.Select(FamilyOf).Distinct().Order()];

    [Theory]
    [MemberData(nameof(Families), DisableDiscoveryEnumeration = true)]
    public void The_stage_opens_and_works_and_the_sound_keys_keep_their_values(string family) => Assert.All(Garbage, garbage =>
    {
        var spoilt = RichStore.Values.Where(pair => FamilyOf(pair.Key) == family)
            .ToDictionary(pair => pair.Key, pair => garbage.Spoil(pair.Value));
        if (spoilt.ContainsValue(null)) return;
        using var studio = StartWith(spoilt);
        StageState.AssertSound();
        studio.Tap(new Vector2(-10));
        AssertKept(studio, family);

        if (studio.Mode is zhuangtai.SHUO_MING) studio.TapWhatIsThere([.. Topic.Basics.Pages.Select(_ => "you"), "done"]);
        foreach (var (_, taps) in Screens.Where(screen => Regex.IsMatch(family, screen.Families)))
        {
            studio.TapWhatIsThere([.. taps.Split(' '), No, "close_saves"]);
            StageState.AssertSound();
        }
        AssertUsable(studio);
    });

    /// <summary>
    /// Garbage may take a control away, so a visit passes over what is missing. That must not hide a stale path.
    /// </summary>
    [Fact]
    public void On_the_sound_store_every_visit_can_be_made_in_full() => Assert.All(Screens, screen =>
    {
        using var studio = StartWith([]);
        studio.Tap(screen.Taps.Split(' '));
        Assert.Contains(RichStore.Values.Keys, key => Regex.IsMatch(FamilyOf(key), screen.Families));
    });

    private static StudioDriver StartWith(Dictionary<string, object?> spoilt) => new(prepare: world =>
    {
        foreach (var (key, value) in RichStore.Values) world.Store.Values[key] = spoilt.GetValueOrDefault(key) ?? value;
    });

    /// <summary>A key without what tells one figure, joint, prop, saved slot or coordinate from another.</summary>
    private static string FamilyOf(string key)
    {
        key = Regex.Replace(key, $"{keys.scene}|(?<=_|^)(nan|nv|horse)", "F");
        key = Regex.Replace(key, @"(?<!date_(p_)?)\d+|[1-9]\d*", "N");
        return Regex.Replace(key, "_([rlp]?[xyz])$", "_X");
    }

    /// <summary>The text with its numbers replaced by these two in turn.</summary>
    private static string Renumber(string text, string first, string second)
    {
        int count = 0;
        return Regex.Replace(text, @"-?\d+(\.\d+)?(E-\d+)?", _ => count++ % 2 == 0 ? first : second);
    }

    private static void AssertKept(StudioDriver studio, string damaged)
    {
        string[] excused = [.. Consequences.Where(rule => Regex.IsMatch(damaged, rule.Damaged)).Select(rule => rule.Changes)];
        var changed = RichStore.Values
            .Where(pair => !Same(pair.Value, studio.Stored.GetValueOrDefault(pair.Key)))
            .Where(pair => FamilyOf(pair.Key) is var family && family != damaged
                && !excused.Any(rule => Regex.IsMatch(family, rule)))
            .Select(pair => $"{pair.Key}: {pair.Value} became {studio.Stored.GetValueOrDefault(pair.Key)}");
        Assert.Equal("", string.Join('\n', changed.Take(3)));
    }

    /// <summary>The autosave writes places and angles back with a little rounding.</summary>
    private static bool Same(object sound, object? now)
    {
        string[] before = $"{sound}".Split('x', '_'), after = $"{now}".Split('x', '_');
        return before.Length == after.Length && before.Zip(after).All(pair => pair.First == pair.Second
            || (number_text.Float(pair.First) - number_text.Float(pair.Second) is { } error
                && Math.Abs(Math.IEEERemainder(error, 360)) < 0.01));
    }

    /// <summary>With the view reset, a figure can be picked and turned. An empty stage gets one first.</summary>
    private static void AssertUsable(StudioDriver studio)
    {
        Assert.Equal(zhuangtai.VIEW, studio.Mode);
        if (mor_set_by_id.Current.Count == 0) studio.Tap("menu", "figures_tab", figure_slot.All[0].PresenceKey, "scene_tab");
        else studio.OpenMenu("scene");
        studio.Tap("reset_camera");

        var figure = mor_set_by_id.Current.Present.First();
        var joint = figure.all_guanjie.FirstOrDefault(joint =>
            joint.Tag == joint_kind.all && StudioDriver.Reach(joint) is not null);
        Assert.True(joint is not null, "No part of the figure is within reach.");
        var before = joint.Rotation;
        studio.Tap(joint);
        studio.Drag(StudioDriver.OnHandle(studio.Part("z"), 0, 1), StudioDriver.OnHandle(studio.Part("z"), 1, 0));
        StageState.AssertSound();
        Assert.True(Near.Angle(before, joint.Rotation) > 1, "The joint did not turn.");
    }
}
