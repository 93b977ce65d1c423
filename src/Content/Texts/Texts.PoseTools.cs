/*
 * Supplies the wording for posing a figure: resetting joints, copying a joint to the other side as
 * a mirror image, choosing a hand preset and adjusting colour. Single labels are fields read by
 * name, while HandPresets is an array read by position, so the index alone ties it to
 * HandPoses.Presets. Index 3, for instance, is Fist, and a preset put in before it in one list but
 * not in the other would leave the names after it one place out. The array is readonly as a
 * reference only; its elements can still be assigned, so readers must leave them alone.
 */
namespace Zivuveri.Content;

// Resets, the mirror, hand presets and the palette.
public static partial class Texts
{
    /// <summary>
    /// Some actions have a short label and a fuller one, such as ResetBelow and ResetJointsBelow,
    /// which should keep saying the same. ResetBelow has a line break in Japanese only, so the
    /// place that shows it needs room for two lines. The Question texts state what an action does
    /// and so bind the code behind them: ResetJointQuestion measures the angle from the part that
    /// the joint hangs from, and FromWorld offers the stage as the reference instead. NotInHistory
    /// belongs only beside an action that undo leaves out. HandThen reads "New" in English, but
    /// "after applying" in the other languages, as the counterpart of HandNow.
    /// </summary>
    public static readonly Phrase
        ResetBelow = new("Reset below", "重置下级", "重設下層", "先の関節\nリセット"),
        Mirror = new("Mirror", "镜像", "鏡像", "左右対称"),
        Hand = new("Hand", "手势", "手勢", "手の形"),
        Colour = new("Colour", "颜色", "顏色", "色"),
        LevelPlane = new("Level plane", "水平面", "水平面", "水平面"),
        Apply = new("Apply", "应用", "套用", "適用"),

        SelectedJoint = new("Selected joint", "所选关节", "所選關節", "選択中の関節"),
        WholeFigure = new("Whole figure", "整个人偶", "整個人偶", "モデル全体"),
        ResetJoint = new("Reset this joint", "重置此关节", "重設此關節", "この関節をリセット"),
        ResetJointsBelow = new("Reset the joints below", "重置下级关节", "重設下層關節", "先の関節をリセット"),
        RelaxHands = new("Relax hands", "放松手部", "放鬆手部", "手の力を抜く"),
        ResetAllJoints = new("Reset all joints", "重置全部关节", "重設全部關節", "すべての関節をリセット"),
        PoseMenuHint = new(
            "These act on the figure that is selected, or else on the first one.",
            "作用于所选的人偶；未选择时作用于第一个。",
            "作用於所選的人偶；未選擇時作用於第一個。",
            "選択中のモデルが対象です。未選択なら最初のモデルが対象になります。"),

        ResetJointQuestion = new(
            "The joint returns to its default angle, measured from the part that it hangs from.",
            "关节将回到相对于上级部位的默认角度。",
            "關節將回到相對於上層部位的預設角度。",
            "つながっている部位を基準に、関節を初期の角度へ戻します。"),
        FromWorld = new("Measure from the stage instead", "改以舞台为基准", "改以舞台為基準", "ステージを基準にする"),
        ResetBelowQuestion = new(
            "Every joint beyond the selected one returns to the default pose.",
            "所选关节以下的全部关节将回到默认姿势。",
            "所選關節以下的全部關節將回到預設姿勢。",
            "選択中の関節より先の関節を、すべて初期ポーズに戻します。"),
        IncludeSelected = new("The selected joint too", "包括所选关节", "包含所選關節", "選択中の関節も含める"),
        ResetAllQuestion = new(
            "The whole figure returns to the default pose.",
            "整个人偶将回到默认姿势。",
            "整個人偶將回到預設姿勢。",
            "モデル全体を初期ポーズに戻します。"),
        RelaxQuestion = new(
            "The wrist and fingers return to the default pose.",
            "手腕和手指将回到默认姿势。",
            "手腕和手指將回到預設姿勢。",
            "手首と指を初期ポーズに戻します。"),
        NotInHistory = new("Undo does not take this back.", "此操作无法撤销。", "此操作無法復原。", "この操作は元に戻せません。"),
        FiguresLeftHand = new("The figure's left hand", "人偶的左手", "人偶的左手", "モデルの左手"),
        FiguresRightHand = new("The figure's right hand", "人偶的右手", "人偶的右手", "モデルの右手"),

        MirrorTitle = new("Mirror to the other side", "镜像到另一侧", "鏡像到另一側", "反対側へ左右対称にコピー"),
        MirrorQuestion = new(
            "The same joint on the other side takes the mirror image of this one.",
            "另一侧的对应关节将变为此关节的镜像。",
            "另一側的對應關節將變為此關節的鏡像。",
            "反対側の同じ関節を、この関節と左右対称にします。"),
        JointsBelowToo = new("The joints below it too", "包括下级关节", "包含下層關節", "先の関節も含める"),

        HandTitle = new("Hand pose", "手势", "手勢", "手の形"),
        HandNow = new("Now", "当前", "目前", "現在"),
        HandThen = new("New", "应用后", "套用後", "適用後"),

        DefaultColour = new("Default", "默认", "預設", "初期色"),
        Less = new("Less", "减少", "減少", "減らす"),
        More = new("More", "增加", "增加", "増やす");

    /// <summary>In the order of <see cref="HandPoses.Presets"/>.</summary>
    public static readonly Phrase[] HandPresets =
    [
        new("Relaxed", "放松", "放鬆", "自然"),
        new("Open", "伸直", "伸直", "そろえる"),
        new("Spread", "张开", "張開", "パー"),
        new("Fist", "握拳", "握拳", "グー"),
        new("Point", "指向", "指向", "指さし"),
        new("Two fingers", "剪刀手", "剪刀手", "ピース"),
        new("Thumb up", "竖拇指", "比讚", "いいね"),
        new("Grip", "抓握", "抓握", "にぎる"),
        new("Pinch", "捏", "捏", "つまむ"),
    ];
}
