namespace Zivuveri.Content;

/// <summary>
/// The one table of texts, a file to each area. Each row is English, simplified Chinese, traditional Chinese and Japanese.
/// Keep to these words:
/// <code>
/// figure  人偶  人偶  モデル      joint   关节  關節  関節        part   部位  部位  部位
/// prop    道具  道具  小物        link    链接  連結  リンク      lock   锁定  鎖定  固定
/// slot    存档  存檔  スロット    colour  颜色  顏色  色          light  光源  光源  ライト
/// </code>
/// </summary>
public static partial class Texts
{
    public static readonly Phrase
        Menu = new("Menu", "菜单", "選單", "メニュー"),
        Close = new("Close", "关闭", "關閉", "閉じる"),
        Ok = new("OK", "确定", "確定", "OK"),
        Cancel = new("Cancel", "取消", "取消", "キャンセル"),
        Done = new("Done", "完成", "完成", "完了"),
        Delete = new("Delete", "删除", "刪除", "削除"),
        Reset = new("Reset", "重置", "重設", "リセット"),
        ResetView = new("Reset view", "重置视角", "重設視角", "視点を戻す"),
        Previous = new("Back", "上一页", "上一頁", "前へ"),
        Next = new("Next", "下一页", "下一頁", "次へ"),
        Undo = new("Undo", "撤销", "復原", "元に戻す"),
        Redo = new("Redo", "重做", "重做", "やり直す"),
        Loading = new("Loading…", "加载中…", "載入中…", "読み込み中…"),

        Figures = new("Figures", "人偶", "人偶", "モデル"),
        Pose = new("Pose", "姿势", "姿勢", "ポーズ"),
        Props = new("Props", "道具", "道具", "小物"),
        Scene = new("Scene", "场景", "場景", "シーン"),
        Options = new("Options", "选项", "選項", "設定"),

        OnStage = new("On the stage", "舞台上的人偶", "舞台上的人偶", "ステージ上のモデル"),
        OutOfSight = new(
            "Zoom out if you cannot see a figure.",
            "看不到人偶时，请缩小画面。",
            "看不到人偶時，請縮小畫面。",
            "モデルが見えないときはズームアウト。"),
        Man = new("Man", "男性", "男性", "男性"),
        Woman = new("Woman", "女性", "女性", "女性"),
        Horse = new("Horse", "马", "馬", "馬"),
        Red = new("Red", "红色", "紅色", "赤"),
        Green = new("Green", "绿色", "綠色", "緑"),
        Blue = new("Blue", "蓝色", "藍色", "青"),

        Preferences = new("Preferences", "偏好设置", "偏好設定", "環境設定"),
        Mute = new("Mute sounds", "静音", "靜音", "効果音を消す"),
        PlainText = new("Plain black text", "纯黑文字", "純黑文字", "文字を黒一色にする"),

        StoreDamaged = new(
            "Your saved work could not be read, so the studio has started fresh. The damaged file is kept at:",
            "无法读取已保存的内容，已重新开始。损坏的文件保留在：",
            "無法讀取已儲存的內容，已重新開始。損毀的檔案保留在：",
            "保存データを読み込めなかったため、新しい状態で起動しました。壊れたファイルは次の場所に残してあります："),
        StoreCarried = new(
            "Your saved work was in a file that could not take changes, so it has been copied to a new one. The old file is at:",
            "已保存的内容所在的文件无法写入，已复制到新文件中。旧文件保留在：",
            "已儲存的內容所在的檔案無法寫入，已複製到新檔案中。舊檔案保留在：",
            "保存データのファイルに書き込めなかったため、新しいファイルに写しました。元のファイルは次の場所に残してあります："),
        StoreSavingToClose = new(
            "Saving your work before the studio closes…",
            "正在保存，保存后程序将关闭…",
            "正在儲存，儲存後程式將關閉…",
            "保存してから終了します…"),
        QuitUnsaved = new(
            "Your work cannot be saved. Check that the disk has room and that no other program is using the studio's files.\n\n"
                + "If you quit now, the changes made since {0} will be lost.",
            "无法保存。请检查磁盘空间，并确认没有其他程序正在使用本程序的文件。\n\n如果现在退出，{0} 之后的更改将会丢失。",
            "無法儲存。請檢查磁碟空間，並確認沒有其他程式正在使用本程式的檔案。\n\n如果現在退出，{0} 之後的變更將會遺失。",
            "保存できません。ディスクの空き容量と、ほかのプログラムがこのアプリのファイルを使っていないかを確認してください。\n\n"
                + "いま終了すると、{0} 以降の変更は失われます。"),
        QuitWithoutSaving = new("Quit without saving", "不保存并退出", "不儲存並退出", "保存せずに終了"),
        StoreWriteFailed = new(
            "Your work cannot be saved just now. Check that the disk has room; the studio keeps trying.",
            "暂时无法保存。请检查磁盘空间，程序会继续重试。",
            "暫時無法儲存。請檢查磁碟空間，程式會繼續重試。",
            "現在、保存できません。ディスクの空き容量を確認してください。自動で再試行します。");

    public static Phrase Of(figure_family family) => family switch
    {
        figure_family.nan => Man,
        figure_family.nv => Woman,
        _ => Horse,
    };

    /// <summary>
    /// What tells a figure from the others of its family: its colour, or for the plain one the family's own name.
    /// </summary>
    public static Phrase Of(figure_slot slot) => slot.Variant switch { 1 => Red, 2 => Green, 3 => Blue, _ => Of(slot.Family) };
}
