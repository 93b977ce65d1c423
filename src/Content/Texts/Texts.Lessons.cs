/*
 * Holds the wording of the instructions as Phrase values, each with one string per language, so
 * that other code can refer to a field instead of spelling out its text. Texts is one partial
 * class spread over several files, and the nested Lessons is a type of its own, with its own names
 * and its own initialisation. Nothing runs here but the constructors, which the runtime calls
 * once, no later than the first use of a field of the type concerned. The initialisers read only
 * literals, which matters because C# leaves the order of initialisers between the files of a
 * partial class undefined.
 */
namespace Zivuveri.Content;

// The instructions.
public static partial class Texts
{
    /// <summary>
    /// A Phrase takes its strings by position: English, Simplified Chinese, Traditional Chinese,
    /// Japanese. In Watch, 看演示 is the Simplified form and 看示範 the Traditional one; swapping them
    /// would still compile, but would give each group of readers the other's script. These three
    /// belong to Texts itself and are read as Texts.Topics, while a tip is read as
    /// Texts.Lessons.Orbit. One declaration covers the whole list: commas part the names and the
    /// semicolon stays after the last, so a name added at the end has to take the semicolon over.
    /// </summary>
    public static readonly Phrase
        Topics = new("All topics", "全部主题", "所有主題", "トピック一覧"),
        Watch = new("Watch", "看演示", "看示範", "動きを見る"),
        StopWatching = new("Stop", "停止", "停止", "停止");

    /// <summary>The words on the pages of the instructions: a title, then each tip's heading and how it is done.</summary>
    public static class Lessons
    {
        /// <summary>
        /// A heading usually has its text beside it, as Orbit has OrbitHow. SavesHow, ShareHow and
        /// ApplyHow have no heading in this class, but Texts has Saves, Share and Apply. Tips quote
        /// labels, and both must change together in each language: WholeLimbHow quotes
        /// JointsBelowToo, and BackgroundColourHow quotes Background, PlainColour and PickColour.
        /// The 100 undo steps and the six figures are plain text, to be edited by hand if those
        /// limits change. Translations need not be literal: WorkHandleHow says Smaller or Larger in
        /// English, but plus and minus elsewhere. A name that Texts also has would hide the outer
        /// one inside Lessons.
        /// </summary>
        public static readonly Phrase
            BasicsTitle = new("Getting started", "快速入门", "快速入門", "はじめに"),
            ColoursTitle = new("Colours", "颜色", "顏色", "色"),
            HowToGoOn = new("Press Next to go on.", "点击“下一页”继续。", "按「下一頁」繼續。", "「次へ」を押して進みましょう。"),
            Begin = new("Start", "开始", "開始", "はじめる"),

            Welcome = new("Welcome! Have a look around", "欢迎！先四处看看", "歡迎！先四處看看", "ようこそ！まずは見回そう"),
            Orbit = new("Circle the figure", "环绕观察", "環繞觀察", "回り込んで見る"),
            OrbitHow = new(
                "Drag with the mouse or one finger.",
                "用鼠标或单指拖动。",
                "用滑鼠或單指拖曳。",
                "マウスか1本指でドラッグ。"),
            Zoom = new("Zoom", "缩放", "縮放", "ズーム"),
            ZoomHow = new(
                "Roll the wheel, or pinch.",
                "滚动滚轮，或双指捏合。",
                "捲動滾輪，或雙指縮放。",
                "ホイールを回すか、ピンチ。"),
            Pan = new("Slide the view", "平移视角", "平移視角", "視点をずらす"),
            PanHow = new(
                "Right-drag, or drag with two fingers.",
                "按住右键拖动，或双指拖动。",
                "按住右鍵拖曳，或雙指拖曳。",
                "右ドラッグか、2本指でドラッグ。"),

            PickAndTurn = new("Pick a part, then turn it", "选中部位，再旋转它", "選取部位，再旋轉它", "部位を選んで、回す"),
            Pick = new("Pick", "选择", "選取", "選ぶ"),
            PickHow = new(
                "Click or tap any part of the body.",
                "点击身体的任意部位。",
                "點選身體的任一部位。",
                "体の好きな部位をクリックかタップ。"),
            TurnPart = new("Turn", "旋转", "旋轉", "回す"),
            TurnHow = new(
                "Drag a ring, the ball or the wheel in the panel that opens.",
                "在弹出的面板中拖动圆环、球体或轮盘。",
                "在出現的面板中拖曳圓環、球體或輪盤。",
                "開いたパネルのリングやボール、ダイヤルをドラッグ。"),
            Closer = new("Fingers too", "手指也能动", "手指也能動", "指先まで"),
            CloserHow = new(
                "Click a picked part again to centre it, then zoom in.",
                "再次点击选中的部位使其居中，然后放大。",
                "再次點選已選取的部位使其置中，然後放大。",
                "選んだ部位をもう一度押して中央に寄せ、ズーム。"),

            LockAndUndo = new("Lock a part, undo a step", "锁定部位，撤销操作", "鎖定部位，復原操作", "固定する、元に戻す"),
            LockPart = new("Lock", "锁定", "鎖定", "固定する"),
            LockHow = new(
                "With the arm picked, right-click the hand, or tap it with two fingers. "
                    + "It keeps its direction while the arm turns.",
                "选中手臂后，右键点击或双指轻点手掌。旋转手臂时，手的朝向保持不变。",
                "選取手臂後，在手掌按右鍵或雙指輕點。旋轉手臂時，手的方向保持不變。",
                "腕を選んだまま、手を右クリックか2本指でタップ。腕を回しても手の向きは変わりません。"),
            TakeBack = new("Try anything", "放心尝试", "放心嘗試", "気軽に試そう"),
            TakeBackHow = new(
                "Undo, at the top, takes back up to 100 steps.",
                "顶部的“撤销”最多可退回 100 步。",
                "頂端的「復原」最多可退回 100 步。",
                "上の「元に戻す」で100回まで戻せます。"),

            TheMenu = new("The rest is in the menu", "其余功能都在菜单里", "其餘功能都在選單裡", "あとはメニューから"),
            FillStage = new("Fill the stage", "布置舞台", "布置舞台", "ステージに並べる"),
            FillStageHow = new(
                "Up to six men, women and horses, and props for them.",
                "男性、女性和马最多共六个，还有各种道具。",
                "男性、女性和馬最多共六個，還有各種道具。",
                "男性・女性・馬を6体まで。小物も置けます。"),
            SetScene = new("Set the scene", "调整场景", "調整場景", "シーンを整える"),
            SetSceneHow = new(
                "Turn the light and choose a lens.",
                "调整光源方向和镜头。",
                "調整光源方向和鏡頭。",
                "ライトの向きやレンズを調整。"),
            FindHelp = new("Read this again", "重看说明", "重看說明", "この説明を読み返す"),
            FindHelpHow = new(
                "These pages are under Options.",
                "本说明在“选项”中。",
                "本說明在「選項」中。",
                "「設定」の「使い方」にあります。"),

            KeepAndShare = new("Keep it, share it", "保存与分享", "儲存與分享", "残す、共有する"),
            Autosave = new("Saved as you go", "自动保存", "自動儲存", "自動で保存"),
            AutosaveHow = new(
                "The stage is as you left it next time.",
                "下次打开时，舞台仍是原样。",
                "下次開啟時，舞台仍是原樣。",
                "次に開いたときも、そのままです。"),
            SavesHow = new(
                "At the top left, for poses, hands and whole scenes.",
                "位于左上角，可保存姿势、手势和整个场景。",
                "位於左上角，可儲存姿勢、手勢和整個場景。",
                "左上から。ポーズ、手、シーンを残せます。"),
            ShareHow = new(
                "At the bottom right while nothing is picked: a picture, with or without background.",
                "未选中任何部位时位于右下角，可保存带背景或透明背景的图片。",
                "未選取任何部位時位於右下角，可儲存含背景或透明背景的圖片。",
                "何も選んでいないとき右下に。背景あり・なしの画像を保存。"),

            AddProps = new("Things to hold and sit on", "可以拿、可以坐的道具", "可以拿、可以坐的道具", "持たせる、座らせる"),
            AddHow = new(
                "In the menu, under Props.",
                "打开菜单，在“道具”中选择。",
                "開啟選單，在「道具」中選擇。",
                "メニューの「小物」から選びます。"),
            PickProp = new("Pick it", "选中道具", "選取道具", "小物を選ぶ"),
            PickPropHow = new(
                "Click or tap a prop to open its panel.",
                "点击道具即可打开它的面板。",
                "點選道具即可開啟它的面板。",
                "クリックかタップでパネルが開きます。"),

            PlaceProp = new("Put the prop in its place", "把道具摆到位", "把道具擺到位", "小物を配置しよう"),
            ChooseTool = new("Choose a tool", "选择工具", "選擇工具", "ツールを選ぶ"),
            ChooseToolHow = new(
                "Turn, Move or Size, in the prop's panel.",
                "用面板上方的标签切换旋转、移动和缩放。",
                "用面板上方的分頁切換旋轉、移動和縮放。",
                "パネルのタブで回転・移動・大きさを切り替え。"),
            WorkHandle = new("Work the handle", "操作手柄", "操作控制把手", "ハンドルを動かす"),
            WorkHandleHow = new(
                "Drag a ring to turn, the prop itself to move. Hold Smaller or Larger to resize.",
                "拖动圆环可旋转，拖动道具可移动。按住加号或减号可缩放。",
                "拖曳圓環可旋轉，拖曳道具可移動。按住加號或減號可縮放。",
                "回転はリングを、移動は小物をドラッグ。大きさは＋か－を長押し。"),

            LinkProp = new("Make it follow a hand", "让道具跟随手部", "讓道具跟隨手部", "小物を手に持たせる"),
            LinkHow = new(
                "Move the prop into place and press Link. Then click the part, or the other prop, that it should follow.",
                "先摆好道具并点击“链接”，再点击它要跟随的部位或道具。",
                "先擺好道具並按「連結」，再點選它要跟隨的部位或道具。",
                "位置を合わせて「リンク」を押し、追従させたい部位や小物をクリック。"),
            Unlink = new("Let go", "取消链接", "取消連結", "リンクを外す"),
            UnlinkHow = new(
                "Press Link, then click the prop itself.",
                "点击“链接”，再点击道具本身。",
                "按「連結」，再點選道具本身。",
                "「リンク」を押して、その小物自身をクリック。"),

            RemoveProp = new("Done with a prop?", "不再需要这个道具？", "不再需要這個道具？", "いらなくなったら"),
            LongPress = new("Press and hold", "长按", "長按", "長押し"),
            LongPressHow = new(
                "Hold the mouse button or a finger on it, and you can delete it.",
                "用鼠标或手指按住道具，即可删除。",
                "用滑鼠或手指按住道具，即可刪除。",
                "マウスか指で小物を押し続けると、削除できます。"),
            SecondThoughts = new("Second thoughts?", "后悔了？", "後悔了？", "間違えても大丈夫"),
            SecondThoughtsHow = new(
                "Undo brings it back.",
                "点击“撤销”即可恢复。",
                "按「復原」即可找回。",
                "「元に戻す」で戻せます。"),

            ColourParts = new("Colour any part", "给任意部位上色", "為任一部位上色", "部位ごとに色をつける"),
            OnePart = new("One part", "单个部位", "單一部位", "ひとつの部位"),
            OnePartHow = new(
                "Pick it and press Colour in its panel.",
                "选中部位，点击面板中的“颜色”。",
                "選取部位，按面板中的「顏色」。",
                "部位を選び、パネルの「色」を押します。"),
            WholeLimb = new("A whole limb", "整条肢体", "整個肢體", "腕や脚をまとめて"),
            WholeLimbHow = new(
                "In the palette, switch on “The joints below it too”.",
                "在调色板中开启“包括下级关节”。",
                "在調色盤中開啟「包含下層關節」。",
                "パレットで「先の関節も含める」をオンに。"),

            ColourThings = new("Props and backgrounds too", "道具和背景也能上色", "道具和背景也能上色", "小物や背景にも"),
            PropColourHow = new(
                "Pick one and press Colour.",
                "选中道具，点击“颜色”。",
                "選取道具，按「顏色」。",
                "小物を選んで「色」を押します。"),
            BackgroundColourHow = new(
                "Open Background, choose Colour, then Pick colour.",
                "打开“背景”，选择“纯色”，再点击“选择颜色”。",
                "開啟「背景」，選擇「純色」，再按「選擇顏色」。",
                "「背景」で「単色」を選び、「色を選ぶ」を押します。"),

            MixColour = new("Mix your colour", "调出想要的颜色", "調出想要的顏色", "好きな色をつくる"),
            ChooseColour = new("Choose", "取色", "選色", "選ぶ"),
            ChooseColourHow = new(
                "Drag in the square, the bar or the wheel.",
                "在方块、色条或色轮中拖动。",
                "在方塊、色條或色輪中拖曳。",
                "四角、バー、色相環の上をドラッグ。"),
            FineTune = new("Fine-tune", "微调", "微調", "微調整"),
            FineTuneHow = new(
                "Step red, green and blue up or down.",
                "分别增减红、绿、蓝。",
                "分別增減紅、綠、藍。",
                "赤・緑・青を少しずつ増減。"),
            ApplyHow = new(
                "Nothing changes until you press it.",
                "点击之前不会有任何改变。",
                "按下之前不會有任何改變。",
                "押すまでは何も変わりません。");
    }
}
