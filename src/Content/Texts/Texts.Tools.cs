/*
 * Holds the labels and hints for turning, moving, resizing and linking figures and props, as
 * further rows of the Texts table. There are no methods here: each row is a Phrase built once,
 * when Texts is initialised, and readonly from then on. No row refers to another static field, so
 * the order in which the initialisers of the partial class run does not matter to them. Figures
 * and props have separate hints where the sentence names the thing, while the one SizeHint names
 * neither.
 */
namespace Zivuveri.Content;

// The tools of figures and props.
public static partial class Texts
{
    /// <summary>
    /// The four strings are told apart by position alone, so swapped languages would still compile.
    /// A word that two languages share is still written for each: 移動 stands twice in MoveTool, as
    /// traditional Chinese and as Japanese. SizeHint quotes the labels of Shrink and Enlarge in all
    /// four languages, “Smaller” and “Larger” in English, 「縮小」 and 「拡大」 in Japanese, so a change to
    /// either label must be made in the hint too.
    /// </summary>
    public static readonly Phrase
        TurnTool = new("Turn", "旋转", "旋轉", "回転"),
        MoveTool = new("Move", "移动", "移動", "移動"),
        SizeTool = new("Size", "缩放", "縮放", "大きさ"),
        LinkTool = new("Link", "链接", "連結", "リンク"),
        TurnFigureHint = new(
            "Drag a ring or the ball to turn the whole figure.",
            "拖动圆环或球体来旋转整个人偶。",
            "拖曳圓環或球體來旋轉整個人偶。",
            "リングかボールをドラッグして全身を回転。"),
        TurnPropHint = new(
            "Drag a ring or the ball to turn the prop.",
            "拖动圆环或球体来旋转道具。",
            "拖曳圓環或球體來旋轉道具。",
            "リングかボールをドラッグして回転。"),
        MoveFigureHint = new(
            "Choose a direction, then drag the figure itself on the stage.",
            "先选择方向，再直接拖动舞台上的人偶。",
            "先選擇方向，再直接拖曳舞台上的人偶。",
            "方向を選び、ステージ上のモデルを直接ドラッグ。"),
        MovePropHint = new(
            "Choose a direction, then drag the prop itself on the stage.",
            "先选择方向，再直接拖动舞台上的道具。",
            "先選擇方向，再直接拖曳舞台上的道具。",
            "方向を選び、ステージ上の小物を直接ドラッグ。"),
        SizeHint = new(
            "Choose what to change, then hold Smaller or Larger.",
            "先选择方向，再按住“缩小”或“放大”。",
            "先選擇方向，再按住「縮小」或「放大」。",
            "方向を選び、「縮小」か「拡大」を押し続けます。"),
        HoldToDelete = new("Hold the prop to delete it", "长按道具即可删除", "長按道具即可刪除", "小物を長押しで削除"),
        Sideways = new("Across", "左右", "左右", "左右"),
        UpDown = new("Vertical", "上下", "上下", "上下"),
        NearFar = new("Depth", "前后", "前後", "前後"),
        LevelMove = new("Level", "水平面", "水平面", "水平面"),
        FrontMove = new("Front", "正面", "正面", "正面"),
        SideMove = new("Side", "侧面", "側面", "側面"),
        FreeMove = new("Any tilt", "自由面", "自由面", "自由面"),
        StageAxes = new("Stage axes", "舞台坐标", "舞台座標", "ステージ基準"),
        AllAxes = new("All directions", "整体", "整體", "全体"),
        Shrink = new("Smaller", "缩小", "縮小", "縮小"),
        Enlarge = new("Larger", "放大", "放大", "拡大"),
        ResetTurn = new("Reset turn", "重置旋转", "重設旋轉", "向きを戻す"),
        FollowersStay = new("Linked items stay put", "链接对象不跟随", "連結物件不跟隨", "追従を止める"),
        ResetPropQuestion = new(
            "The prop turns to face the same way as what it is linked to.",
            "道具将转到与链接目标相同的朝向。",
            "道具將轉到與連結目標相同的方向。",
            "リンク先と同じ向きに合わせます。"),
        LinkFigureHint = new(
            "Click the body part or prop that this figure should follow.",
            "点击要让这个人偶跟随的部位或道具。",
            "點選要讓這個人偶跟隨的部位或道具。",
            "このモデルを追従させたい部位か小物をクリックします。"),
        UnlinkFigureHint = new(
            "To unlink it, click the figure itself.",
            "点击人偶自身即可取消链接。",
            "點選人偶本身即可取消連結。",
            "モデル自身をクリックするとリンクを解除します。"),
        LinkPropHint = new(
            "Click the body part or other prop that this prop should follow.",
            "点击要让这个道具跟随的部位或其他道具。",
            "點選要讓這個道具跟隨的部位或其他道具。",
            "この小物を追従させたい部位か別の小物をクリックします。"),
        UnlinkPropHint = new(
            "To unlink it, click the prop itself.",
            "点击道具自身即可取消链接。",
            "點選道具本身即可取消連結。",
            "小物自身をクリックするとリンクを解除します。");
}
