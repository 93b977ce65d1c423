/*
 * Words the camera settings, the backgrounds, and the opening and cropping of a user's own
 * picture. The fields are read by name, while the method Of turns a PhotoFault into the Phrase
 * that explains it: PhotoFault.Damaged, for example, gives PictureDamaged. A value without an arm
 * of its own in the switch gives null, which the caller has to take as a sound picture with
 * nothing to report. A new kind of fault therefore needs both a Phrase and an arm, or it would
 * pass as sound without a word.
 */
namespace Zivuveri.Content;

// The camera and the backgrounds.
public static partial class Texts
{
    /// <summary>
    /// The same English word can need two Phrases: PlainColour and the palette's Colour both read
    /// "Colour", but in Simplified Chinese they are 纯色, one flat colour, and 颜色, so neither can
    /// stand in for the other. Narrow and Wide use the lens terms for telephoto and wide angle in
    /// Japanese. Floor and Grid already name props in this class, and a second field of either name
    /// would not compile. GridFloorNote and TiledFloorNote give widths of two and three heads, true
    /// only while the floors are drawn to that scale. OnlyDrop is for systems without an open
    /// dialog, where dropping a file has to work.
    /// </summary>
    public static readonly Phrase
        Camera = new("Camera", "镜头", "鏡頭", "カメラ"),
        CameraSettings = new("Camera settings", "镜头设置", "鏡頭設定", "カメラ設定"),
        ResetCamera = new("Reset camera", "重置镜头", "重設鏡頭", "カメラをリセット"),
        WhatToReset = new("Choose what to reset", "选择要重置的项目", "選擇要重設的項目", "リセットする項目を選ぶ"),
        HoldAndSlide = new(
            "Hold this button and slide up to choose what to reset.",
            "按住按钮，向上滑到要重置的项目。",
            "按住按鈕，向上滑到要重設的項目。",
            "ボタンを押したまま、リセットしたい項目まで上にスライドします。"),

        FieldOfView = new("Field of view", "视野", "視野", "画角"),
        FieldOfViewHint = new(
            "A narrow view flattens the figure. A wide one deepens the perspective.",
            "视野越窄，画面越平；越宽，透视越强。",
            "視野越窄，畫面越平；越寬，透視越強。",
            "狭いと平面的に、広いとパースが強くなります。"),
        Narrow = new("Narrow", "窄", "窄", "望遠"),
        Wide = new("Wide", "宽", "寬", "広角"),
        Fisheye = new("Fisheye", "鱼眼", "魚眼", "魚眼"),
        FisheyeHint = new(
            "Swells the middle of the picture and bends straight lines, as a fisheye lens does.",
            "像鱼眼镜头一样，使画面中央膨胀、直线弯曲。",
            "像魚眼鏡頭一樣，使畫面中央膨脹、直線彎曲。",
            "魚眼レンズのように、中央がふくらみ、直線が曲がって見えます。"),
        NoFisheye = new("Off", "无", "無", "なし"),
        StrongFisheye = new("Strong", "强", "強", "強い"),
        Sensitivity = new("Sensitivity", "灵敏度", "靈敏度", "感度"),
        SensitivityHint = new(
            "How far the camera turns, zooms and pans as you drag or scroll.",
            "拖动或滚动时，镜头旋转、缩放和平移的幅度。",
            "拖曳或捲動時，鏡頭旋轉、縮放和平移的幅度。",
            "ドラッグやスクロールでカメラが動く量です。"),
        Slow = new("Slow", "慢", "慢", "遅い"),
        Fast = new("Fast", "快", "快", "速い"),

        Background = new("Background", "背景", "背景", "背景"),
        NoBackground = new("None", "无", "無", "なし"),
        NoBackgroundNote = new(
            "Nothing behind the figures.",
            "人偶后面不显示任何背景。",
            "人偶後面不顯示任何背景。",
            "背景を表示しません。"),
        PlainColour = new("Colour", "纯色", "純色", "単色"),
        PickColour = new("Pick colour", "选择颜色", "選擇顏色", "色を選ぶ"),
        Gradient = new("Gradient", "渐变", "漸層", "グラデーション"),
        FirstPicture = new("Picture 1", "图片 1", "圖片 1", "画像 1"),
        SecondPicture = new("Picture 2", "图片 2", "圖片 2", "画像 2"),
        GridFloorNote = new("Each square is two heads wide.", "每格宽两个头高。", "每格寬兩個頭高。", "1マスの幅は頭2つ分です。"),
        Horizon = new("Horizon", "地平线", "地平線", "地平線"),
        HorizonNote = new(
            "The horizon marks your eye level.",
            "地平线就是视平线。",
            "地平線就是視平線。",
            "地平線がアイレベルを示します。"),
        Room = new("Room", "房间", "房間", "部屋"),
        RoomNote = new(
            "A corner, for two-point perspective.",
            "房间一角，适合两点透视。",
            "房間一角，適合兩點透視。",
            "二点透視に使える部屋の角です。"),
        TiledFloor = new("Tiles", "地砖", "地磚", "タイル"),
        TiledFloorNote = new(
            "Each tile is three heads wide.",
            "每块砖宽三个头高。",
            "每塊磚寬三個頭高。",
            "タイル1枚の幅は頭3つ分です。"),

        ChoosePicture = new("Choose a picture", "选择图片", "選擇圖片", "画像を選ぶ"),
        OpenPicture = new("Open…", "打开…", "開啟…", "開く…"),
        TurnPictureLeft = new("Turn left", "向左旋转", "向左旋轉", "左に回転"),
        TurnPictureRight = new("Turn right", "向右旋转", "向右旋轉", "右に回転"),
        KeepPicture = new("Last used", "上次的图片", "上次的圖片", "前の画像"),
        UsePicture = new("Use picture", "使用图片", "使用圖片", "この画像にする"),
        OpenOrDrop = new(
            "Open a picture, or drop its file here.",
            "打开图片，或将文件拖放到这里。",
            "開啟圖片，或將檔案拖放到這裡。",
            "画像を開くか、ファイルをここにドロップしてください。"),
        OnlyDrop = new(
            "This system has no open dialog. Drop a picture file here.",
            "此系统没有文件对话框，请将图片文件拖放到这里。",
            "此系統沒有檔案對話框，請將圖片檔案拖放到這裡。",
            "ファイル選択画面を開けません。画像ファイルをここにドロップしてください。"),
        CropHint = new(
            "Drag to move. Scroll or pinch to zoom.",
            "拖动以移动，滚动或捏合以缩放。",
            "拖曳以移動，捲動或捏合以縮放。",
            "ドラッグで移動、ホイールやピンチで拡大。"),
        OpeningPicture = new("Opening the picture…", "正在打开图片…", "正在開啟圖片…", "画像を開いています…"),
        FileUnreadable = new("That file cannot be read.", "无法读取该文件。", "無法讀取該檔案。", "ファイルを読み込めません。"),
        NotAPicture = new(
            "That is not a picture. Try a JPEG or PNG.",
            "这不是图片，请使用 JPEG 或 PNG。",
            "這不是圖片，請使用 JPEG 或 PNG。",
            "画像ではありません。JPEGかPNGを選んでください。"),
        PictureDamaged = new(
            "That picture is damaged or incomplete.",
            "该图片已损坏或不完整。",
            "該圖片已損毀或不完整。",
            "画像が壊れているか、途中で切れています。"),
        PictureTooLarge = new(
            "That picture is too large to open.",
            "该图片太大，无法打开。",
            "該圖片太大，無法開啟。",
            "画像が大きすぎて開けません。");

    /// <summary>What to tell the user about a picture file; null if it was sound.</summary>
    public static Phrase? Of(PhotoFault fault) => fault switch
    {
        PhotoFault.Unreadable => FileUnreadable,
        PhotoFault.NotAPicture => NotAPicture,
        PhotoFault.Damaged => PictureDamaged,
        PhotoFault.TooLarge => PictureTooLarge,
        _ => null,
    };
}
