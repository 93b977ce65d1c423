/*
 * Supplies the wording of the editor that changes a figure's body: choosing the figure, picking a
 * part, the measures that can change, copying to the other side, resetting and finishing. Two
 * hints have a second form for a horse, PickAPartHintHorse and ShapingFinishHorse, because the
 * part that sizes the whole figure and stays in place is called the pelvis on a person and the
 * hindquarters on a horse. Nothing here chooses between the forms, so the code that shows them has
 * to know which kind of figure is open. They differ only in naming that part, so an edit to one is
 * needed in the other.
 */
namespace Zivuveri.Content;

// The proportion editor.
public static partial class Texts
{
    /// <summary>
    /// ShapingHold names More and Less, which are declared with the palette's words, and
    /// ShapingFinish names Finish, so renaming one of these buttons means editing the hint in all
    /// four languages. ShapingHold also promises a small step for a click and a growing speed while
    /// held. ShapingFinish warns that the pelvis keeps its place: longer legs then reach lower than
    /// before, until the figure is moved up. PartsBelowFollow and PartsBelowToo are close but
    /// distinct, the first saying that lower parts follow a change, the second that an action
    /// includes them.
    /// </summary>
    public static readonly Phrase
        EditProportions = new("Change proportions", "调整身体比例", "調整身體比例", "体型を変える"),
        WhoseProportions = new(
            "Whose proportions?",
            "调整哪个人偶的比例？",
            "調整哪個人偶的比例？",
            "どのモデルの体型を変えますか？"),
        OpenFigure = new("Open", "打开", "開啟", "開く"),
        Finish = new("Finish", "完成", "完成", "完了"),
        Discard = new("Discard", "放弃", "放棄", "破棄"),
        Deselect = new("Deselect", "取消选择", "取消選取", "選択解除"),
        HoldForOriginal = new("Hold to compare", "按住对比原型", "按住對比原型", "長押しで比較"),

        PickAPart = new("Click a part of the body", "点击身体的一个部位", "點選身體的某個部位", "体の部位をクリック"),
        PickAPartHint = new(
            "Then make it longer, thicker or smaller. To size the whole figure, pick its pelvis.",
            "然后把它拉长、加粗或缩小。要改变整个人偶的大小，请选择骨盆。",
            "然後把它拉長、加粗或縮小。要改變整個人偶的大小，請選擇骨盆。",
            "長さや太さ、大きさを変えられます。全身の大きさを変えるには骨盤を選びます。"),
        PickAPartHintHorse = new(
            "Then make it longer, thicker or smaller. To size the whole figure, pick its hindquarters.",
            "然后把它拉长、加粗或缩小。要改变整个人偶的大小，请选择后躯。",
            "然後把它拉長、加粗或縮小。要改變整個人偶的大小，請選擇後軀。",
            "長さや太さ、大きさを変えられます。全身の大きさを変えるには後躯を選びます。"),

        OverallSize = new("Size", "整体", "整體", "全体"),
        Length = new("Length", "长度", "長度", "長さ"),
        Girth = new("Girth", "粗细", "粗細", "太さ"),
        Width = new("Width", "宽度", "寬度", "幅"),
        Depth = new("Depth", "厚度", "厚度", "奥行き"),
        Height = new("Height", "高度", "高度", "高さ"),
        PartsBelowFollow = new("The parts below it follow", "下级部位跟随变化", "下層部位跟著變化", "先の部位も連動する"),
        PartsBelowToo = new("The parts below it too", "包括下级部位", "包含下層部位", "先の部位も含める"),
        CopyAcross = new("Copy across", "复制到对侧", "複製到對側", "反対側へ"),
        CopyPartTitle = new("Copy to the other side", "复制到另一侧", "複製到另一側", "反対側にコピー"),
        CopyPartQuestion = new(
            "The same part on the other side takes this one's proportions.",
            "另一侧的相同部位将采用这个部位的比例。",
            "另一側的相同部位將採用這個部位的比例。",
            "反対側の同じ部位を、この部位と同じ比率にします。"),
        CopyPart = new("Copy", "复制", "複製", "コピー"),
        ResetPartTitle = new("Reset this part", "重置此部位", "重設此部位", "この部位をリセット"),
        ResetPartQuestion = new(
            "It returns to its original proportions.",
            "它将恢复为原来的比例。",
            "它將恢復為原來的比例。",
            "元の比率に戻します。"),

        ShapingTitle = new("Shaping a part", "调整部位的方法", "調整部位的方法", "部位の変え方"),
        ShapingAxes = new(
            "Choose what to change, by its name or on the handle.",
            "点击名称或彩色坐标轴，选择要改变的方向。",
            "點選名稱或彩色座標軸，選擇要改變的方向。",
            "名前かハンドルをクリックして、変える方向を選びます。"),
        ShapingHold = new(
            "Click More or Less for a small step. Hold it, and it speeds up.",
            "点击“增加”或“减少”可微调，按住则越变越快。",
            "按「增加」或「減少」可微調，按住則越變越快。",
            "「増やす」「減らす」をクリックで少しずつ、長押しで大きく変わります。"),
        ShapingCopy = new(
            "Shape one arm or leg, then copy it across.",
            "先调整一侧的手臂或腿，再复制到对侧。",
            "先調整一側的手臂或腿，再複製到對側。",
            "片方の腕や脚を整えたら、反対側へコピーできます。"),
        ShapingFinish = new(
            "Finish gives the figure on the stage its new shape. "
                + "Its pelvis stays in place, so you may want to move it up or down.",
            "点击“完成”，舞台上的人偶就会换上新的比例。骨盆位置不变，必要时请上下移动人偶。",
            "按「完成」，舞台上的人偶就會換上新的比例。骨盆位置不變，必要時請上下移動人偶。",
            "「完了」でステージ上のモデルに反映されます。骨盤の位置は変わらないので、必要なら上下に動かしてください。"),
        ShapingFinishHorse = new(
            "Finish gives the figure on the stage its new shape. "
                + "Its hindquarters stay in place, so you may want to move it up or down.",
            "点击“完成”，舞台上的人偶就会换上新的比例。后躯位置不变，必要时请上下移动人偶。",
            "按「完成」，舞台上的人偶就會換上新的比例。後軀位置不變，必要時請上下移動人偶。",
            "「完了」でステージ上のモデルに反映されます。後躯の位置は変わらないので、必要なら上下に動かしてください。");
}
