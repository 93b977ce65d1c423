/*
 * Follows hand poses from saving through loading to erasing. Slots are saved and loaded through
 * the hands tab, and two switches, relex_shou_zuo for the left and relex_shou_you for the right,
 * decide which side is carried over. The tests compare whole poses or stored keys joint by joint,
 * so a change on the wrong side shows up.
 */
using static Zivuveri.Tests.SavedPoses;

namespace Zivuveri.Tests;

public sealed class HandSlotTests
{
    private const string WomanEntry = "mu_ou_ren_nv";

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_womans_hands_load_onto_a_man_on_the_sides_that_are_switched_on(bool left, bool right)
    {
        using var studio = StudioDriver.WithFigures(0, 1);
        var (his, hers) = (studio.Man.Pose(), studio.Figure(1).NewPose());
        studio.OpenSaves("hands");
        Assert.True(studio.IsDim("load"));
        studio.TapSlot(9, "save", WomanEntry, Yes);
        // Two hands of 14 joints make 28 entries, and the slot has one more key beside them.
        Assert.Equal(29, studio.Stored.Keys.Count(key => key.StartsWith("gj_shou_date_9_ZoDeVuz0")));

        studio.Tap("load", Yes);
        // With both switches off nothing would be loaded, so Yes stays dim until a side is turned
        // on.
        Assert.True(studio.IsDim(Yes));
        if (left) studio.Flip(option.relex_shou_zuo);
        if (right) studio.Flip(option.relex_shou_you);
        studio.Tap(Yes);
        // With just the left on, joints 7 to 20 come from her, while 24 to 37 and the rest of the
        // body stay his.
        var mixed = his.Select((own, j) => (left && j is >= 7 and <= 20) || (right && j is >= 24 and <= 37) ? hers[j] : own);
        Near.Equal([.. mixed], studio.Man.Pose());

        studio.CloseSaves();
        studio.Undo();
        Near.Equal(his, studio.Man.Pose());
    }

    [Fact]
    public void Overwriting_one_side_keeps_the_other_and_the_eraser_removes_both()
    {
        using var studio = StudioDriver.WithFigures(8, 6, 2);
        studio.OpenSaves("hands");
        studio.Tap("save", Yes);
        // A copy, because the store changes with the next save and the two states are compared
        // below.
        var first = new Dictionary<string, object>(studio.Stored);
        studio.Figure(6).Scramble();
        studio.Tap("save");
        studio.Flip(option.relex_shou_you);
        studio.Tap(Yes);
        // The right hand is joints 24 to 24 + 14 - 1 = 37; the scramble changed both hands, so an
        // untouched left side proves that the switch was obeyed.
        Assert.Equal(
            Enumerable.Range(24, 14).Select(joint => $"gj_shou_date_1_ZoDeVuz0_{joint}"),
            first.Keys.Where(key => !first[key].Equals(studio.Stored[key])).Order());

        studio.App.Scene.Root.AddChild("eraser").Add(new shan_shou_date { i_save_shu = 1 });
        // Leaving the tab and coming back makes the panel read the slot again.
        studio.Tap("man_tab", "hands_tab");
        Assert.False(studio.Slot(1).Used);
        Assert.DoesNotContain(studio.Stored.Keys, key => key.StartsWith("gj_shou_date"));
    }

    [Fact]
    public void A_horse_has_no_hands_to_save()
    {
        using var studio = StudioDriver.WithFigures(2);
        studio.OpenSaves("hands");
        studio.Tap("save");
        // With no hands on the stage the tap opens no question, and the mode stays at DATE.
        Assert.Equal(zhuangtai.DATE, studio.Mode);
    }
}
