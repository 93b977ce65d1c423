/*
 * Words the window where poses, hands and scenes are saved to numbered slots and loaded again, the
 * backup with its uploads and downloads, and the dialog for starting over. Some entries are ready
 * to show, and others are patterns in which {0} stands for a value, such as a slot number or a
 * folder, that has to be filled in before display. With 3, SaveToSlot reads "Save to slot 3". The
 * sentences also tell the user what is kept and what is lost, so they must change together with
 * the code that saves, loads and resets.
 */
namespace Zivuveri.Content;

// The window of saves, the backup, and starting over.
public static partial class Texts
{
    /// <summary>
    /// Each language of a pattern needs its own {0}, placed where its grammar wants it; a
    /// translation without one would still compile and lose the value. FromASlot and FromAFigure
    /// name a source, IntoASlot and OntoAFigure a target, so they cannot be swapped. LoadSceneTip
    /// and ResetKeepsSlots both warn that the step cannot be undone, and ResetKeepsSlots promises
    /// that saves, camera, light and background survive it. AimPicture promises that the camera is
    /// put back after the slot's picture is framed. ResetAllTip speaks of every figure, while
    /// ResetFirstTip speaks of the one that stays and so goes with KeepFirstFigure.
    /// </summary>
    public static readonly Phrase
        Saves = new("Saves", "存档", "存檔", "セーブ"),
        Hands = new("Hands", "手势", "手勢", "手"),
        Scenes = new("Scenes", "场景", "場景", "シーン"),
        Save = new("Save", "保存", "儲存", "保存"),
        Load = new("Load", "读取", "讀取", "読み込む"),
        Overwrite = new("Overwrite", "覆盖", "覆寫", "上書き"),
        EmptySlot = new("Empty", "空", "空", "空き"),
        SaveToSlot = new("Save to slot {0}", "保存到存档 {0}", "儲存到存檔 {0}", "スロット {0} に保存"),
        OverwriteSlot = new("Overwrite slot {0}?", "覆盖存档 {0}？", "覆寫存檔 {0}？", "スロット {0} を上書きしますか？"),
        LoadSlot = new("Load slot {0}", "读取存档 {0}", "讀取存檔 {0}", "スロット {0} を読み込む"),
        FromFigure = new("From this figure", "来源人偶", "來源人偶", "保存するモデル"),
        OntoFigure = new("Onto this figure", "目标人偶", "目標人偶", "適用するモデル"),
        FirstPoseTip = new(
            "The pose is saved together with the camera and the light.",
            "姿势会连同镜头和光源一起保存。",
            "姿勢會連同鏡頭和光源一起儲存。",
            "ポーズは、カメラやライトと一緒に保存されます。"),
        SavedNow = new(
            "In the slot now · drag to turn",
            "存档现有内容 · 拖动可旋转",
            "存檔現有內容 · 拖曳可旋轉",
            "保存済みのポーズ（ドラッグで回転）"),

        FirstHandsTip = new(
            "Both hands are saved, and will fit any man or woman.",
            "双手都会保存，可用于任何男性或女性人偶。",
            "雙手都會儲存，可用於任何男性或女性人偶。",
            "両手を保存します。男女どのモデルにも使えます。"),
        WhichHands = new(
            "Switch on at least one hand",
            "请至少选择一只手",
            "請至少選擇一隻手",
            "少なくとも片手をオンにしてください"),
        InSlot = new("In the slot", "存档", "存檔", "スロット"),
        OnFigure = new("On the figure", "人偶", "人偶", "モデル"),

        ChooseSceneSlot = new(
            "Choose a slot for the whole stage.",
            "选择一个存档，存取整个舞台。",
            "選擇一個存檔，存取整個舞台。",
            "ステージ全体を保存するスロットを選びます。"),
        AimPicture = new(
            "Turn and zoom the view for the slot's picture. Your camera comes back afterwards.",
            "旋转、缩放视角来取景。完成后镜头会恢复原样。",
            "旋轉、縮放視角來取景。完成後鏡頭會恢復原樣。",
            "視点を動かしてサムネイルの構図を決めます。カメラはあとで元に戻ります。"),
        LoadSceneTip = new(
            "Choose what to bring back. It replaces what is on the stage, and cannot be undone.",
            "请选择要恢复的内容。它会替换舞台上的内容，且无法撤销。",
            "請選擇要還原的內容。它會取代舞台上的內容，且無法復原。",
            "読み込む項目を選んでください。ステージの内容は置き換えられ、元に戻せません。"),
        SceneFigures = new("Figures and their poses", "人偶及其姿势", "人偶及其姿勢", "モデルとポーズ"),
        SceneProportions = new("Their proportions", "人偶的比例", "人偶的比例", "モデルの体型"),
        SceneColours = new("Their colours", "人偶的颜色", "人偶的顏色", "モデルの色"),

        Backup = new("Backup", "备份", "備份", "バックアップ"),
        BackupOf = new("Backup · {0}", "备份 · {0}", "備份 · {0}", "バックアップ（{0}）"),
        BackupFolder = new("Folder: {0}", "文件夹：{0}", "資料夾：{0}", "フォルダー：{0}"),
        Upload = new("Upload", "上传", "上傳", "アップロード"),
        Download = new("Download", "下载", "下載", "ダウンロード"),
        Rename = new("Rename", "重命名", "重新命名", "名前を変更"),
        NamePage = new("Name this page", "为此页命名", "為此頁命名", "ページに名前を付ける"),
        UploadToSlot = new("Upload to backup {0}", "上传到备份 {0}", "上傳到備份 {0}", "バックアップ {0} へアップロード"),
        DownloadSlot = new("Download backup {0}", "下载备份 {0}", "下載備份 {0}", "バックアップ {0} をダウンロード"),
        FromASlot = new("From a slot", "从存档", "從存檔", "スロットから"),
        FromAFigure = new("From a figure", "从人偶", "從人偶", "モデルから"),
        IntoASlot = new("Into a slot", "到存档", "到存檔", "スロットへ"),
        OntoAFigure = new("Onto a figure", "到人偶", "到人偶", "モデルへ"),
        InBackup = new("In the backup", "备份", "備份", "バックアップ"),
        TryAgain = new("Try again", "重试", "重試", "再試行"),
        BackupWorking = new("Working…", "处理中…", "處理中…", "処理中…"),
        DamagedSlot = new("Damaged", "已损坏", "已損毀", "破損"),
        DamagedFiles = new(
            "Damaged file passed over: {0}",
            "已跳过损坏的文件：{0}",
            "已略過損毀的檔案：{0}",
            "壊れたファイルを無視しました：{0}"),
        DeleteBackup = new(
            "Backup {0} will be deleted for good.",
            "备份 {0} 将被永久删除。",
            "備份 {0} 將被永久刪除。",
            "バックアップ {0} は完全に削除されます。"),

        StartOver = new("Start over", "重新开始", "重新開始", "最初からやり直す"),
        ResetEverything = new("Reset everything", "全部重置", "全部重設", "すべてリセット"),
        KeepFirstFigure = new("Keep only the first figure", "只保留第一个人偶", "只保留第一個人偶", "最初のモデルだけ残す"),
        ResetFigures = new("Reset the figures", "重置人偶", "重設人偶", "モデルをリセット"),
        RemoveProps = new("Remove all props", "移除所有道具", "移除所有道具", "小物をすべて削除"),
        ResetKeepsSlots = new(
            "This cannot be undone. Your saves, camera, light and background stay.",
            "此操作无法撤销。存档、镜头、光源和背景不受影响。",
            "此操作無法復原。存檔、鏡頭、光源和背景不受影響。",
            "この操作は元に戻せません。セーブ、カメラ、ライト、背景はそのまま残ります。"),
        ResetAllTip = new(
            "Pose, place, proportions, colours and links of every figure on the stage.",
            "舞台上所有人偶的姿势、位置、比例、颜色和链接。",
            "舞台上所有人偶的姿勢、位置、比例、顏色和連結。",
            "ステージ上の全モデルのポーズ、位置、体型、色、リンクが対象です。"),
        ResetFirstTip = new(
            "Pose, place, proportions, colours and link of the one figure that stays.",
            "保留下来的人偶的姿势、位置、比例、颜色和链接。",
            "保留下來的人偶的姿勢、位置、比例、顏色和連結。",
            "残る1体のモデルのポーズ、位置、体型、色、リンクが対象です。");
}
