/*
 * Names the props that can be added to the stage and words the dialogs that add or delete one. The
 * names are separate fields, with no list of them here. Whatever shows the catalogue therefore has
 * to match each prop with its field itself.
 */
namespace Zivuveri.Content;

// The catalogue of props and its dialogs.
public static partial class Texts
{
    /// <summary>
    /// PropLimit carries the number 25 as text in all four languages, so a new limit means editing
    /// each of them. It also tells the user to hold a prop to delete it, as Lessons.LongPressHow
    /// does. Pyramid is more exact outside English, where its name gives it a four-sided base.
    /// </summary>
    public static readonly Phrase
        Cube = new("Cube", "立方体", "立方體", "立方体"),
        Sphere = new("Sphere", "球体", "球體", "球"),
        Cylinder = new("Cylinder", "圆柱", "圓柱", "円柱"),
        Cone = new("Cone", "圆锥", "圓錐", "円すい"),
        Capsule = new("Capsule", "胶囊", "膠囊", "カプセル"),
        Ring = new("Ring", "圆环", "圓環", "リング"),
        Floor = new("Floor", "地板", "地板", "床"),
        BrickWall = new("Brick wall", "砖墙", "磚牆", "レンガの壁"),
        Hemisphere = new("Hemisphere", "半球", "半球", "半球"),
        Pyramid = new("Pyramid", "四棱锥", "四角錐", "四角すい"),
        Wedge = new("Wedge", "楔形", "楔形", "くさび"),
        Board = new("Board", "平板", "平板", "板"),
        Staff = new("Staff", "长棍", "長棍", "棒"),
        Sword = new("Sword", "剑", "劍", "剣"),
        Chair = new("Chair", "椅子", "椅子", "椅子"),
        Table = new("Table", "桌子", "桌子", "テーブル"),
        Steps = new("Steps", "台阶", "階梯", "階段"),
        Grid = new("Grid", "网格", "網格", "グリッド"),

        AddAProp = new("Add a prop", "添加道具", "新增道具", "小物を追加"),
        PropLimit = new(
            "Up to 25 props. To delete one, hold it on the stage.",
            "最多可放 25 个道具。长按道具即可删除。",
            "最多可放 25 個道具。長按道具即可刪除。",
            "小物は25個まで。長押しで削除できます。"),
        AddThisProp = new("Add this prop?", "添加这个道具？", "要新增這個道具嗎？", "この小物を追加しますか？"),
        AddProp = new("Add", "添加", "新增", "追加"),
        TypeText = new("Type your text", "输入文字", "輸入文字", "テキストを入力"),
        TypeTextHint = new("Enter starts a new line.", "按回车键换行。", "按 Enter 鍵換行。", "Enterキーで改行します。"),
        DeleteThisProp = new("Delete this prop?", "删除这个道具？", "要刪除這個道具嗎？", "この小物を削除しますか？"),
        DeleteFollowers = new(
            "Also delete the props linked to it",
            "同时删除链接到它的道具",
            "一併刪除連結到它的道具",
            "リンクしている小物も削除する");
}
