/*
 * Words the sharing of a picture, the consent for advertising, and the information page with its
 * help, rating and version. PictureSaved and PictureNotSaved tell how saving ended, and
 * NoPermission, NoRoom and NoFolder give a reason for a failure, with {0} to be replaced by the
 * folder before display. The privacy texts are statements of fact about this build, so they hold
 * only as long as the program treats ads, data and links as they say.
 */
namespace Zivuveri.Content;

// Sharing, advertising and the information page.
public static partial class Texts
{
    /// <summary>
    /// ConsentTruth and PartnersNote say that nothing is sent, that ads are pictures from a local
    /// folder and that no partner is contacted. Code that went online for ads would make them
    /// untrue in all four languages, so both have to change in the same step. ConsentLater promises
    /// that the answer can be changed under Options, so the question must stay reachable there.
    /// Version ends in a space in each language because more text is meant to follow it directly,
    /// and trimming it would run the two together. In PartnersNote the first English piece ends in
    /// a space for the same reason, while the Japanese pieces join without one.
    /// </summary>
    public static readonly Phrase
        Share = new("Share", "分享", "分享", "共有"),
        TakingPicture = new("Taking the picture…", "正在拍照…", "正在拍照…", "撮影しています…"),
        SharePicture = new("Share a picture", "分享图片", "分享圖片", "画像を共有"),
        WithBackground = new("With background", "带背景", "含背景", "背景あり"),
        Transparent = new("Transparent", "透明背景", "透明背景", "背景透過"),
        SavePng = new("Save PNG", "保存 PNG", "儲存 PNG", "PNGで保存"),
        PictureSaved = new("Picture saved", "图片已保存", "圖片已儲存", "画像を保存しました"),
        PictureNotSaved = new("The picture was not saved", "图片未能保存", "圖片未能儲存", "画像を保存できませんでした"),
        NoPermission = new(
            "There is no permission to write in {0}.", "没有在 {0} 中写入的权限。", "沒有在 {0} 中寫入的權限。", "{0} に書き込む権限がありません。"),
        NoRoom = new("The disk of {0} is full.", "{0} 所在的磁盘已满。", "{0} 所在的磁碟已滿。", "{0} のディスクに空きがありません。"),
        NoFolder = new("The folder {0} cannot be found.", "找不到文件夹 {0}。", "找不到資料夾 {0}。", "フォルダー {0} が見つかりません。"),

        Advertisement = new("Advertisement", "广告", "廣告", "広告"),
        AdsAndPrivacy = new("Ads and privacy", "广告与隐私", "廣告與隱私", "広告とプライバシー"),
        ConsentQuestion = new(
            "May ads be personalised?",
            "是否允许个性化广告？",
            "是否允許個人化廣告？",
            "広告のパーソナライズを許可しますか？"),
        ConsentTruth = new(
            "This build sends nothing to anyone, whichever you choose. Any ads are pictures from a folder on this computer.",
            "无论如何选择，此版本都不会向任何人发送数据。即使有广告，也只是这台电脑上某个文件夹里的图片。",
            "無論如何選擇，此版本都不會向任何人傳送資料。即使有廣告，也只是這台電腦上某個資料夾裡的圖片。",
            "どちらを選んでも、このバージョンはどこにもデータを送信しません。"
                + "広告が出る場合も、このコンピューターのフォルダーにある画像です。"),
        ConsentLater = new(
            "You can change your answer at any time in the menu, under Options.",
            "你可以随时在菜单的“选项”中更改。",
            "你可以隨時在選單的「選項」中變更。",
            "回答はメニューの「設定」からいつでも変更できます。"),
        ConsentYes = new("Allow", "允许", "允許", "許可する"),
        ConsentNo = new("Don't allow", "不允许", "不允許", "許可しない"),
        AdPartners = new("Ad partners", "广告合作伙伴", "廣告合作夥伴", "広告パートナー"),
        PartnersNote = new(
            "Companies that an online ad service might work with. This build contacts none of them. "
                + "Each button opens a privacy page in your browser.",
            "以下是在线广告服务可能合作的公司，此版本不会联系其中任何一家。点击按钮可在浏览器中查看其隐私页面。",
            "以下是線上廣告服務可能合作的公司，此版本不會聯絡其中任何一家。點選按鈕可在瀏覽器中查看其隱私頁面。",
            "オンライン広告サービスが提携することのある企業です。このバージョンはどの企業とも通信しません。"
                + "ボタンを押すと、各社のプライバシーページがブラウザーで開きます。"),
        PrivacyNote = new("Our privacy note", "我们的隐私说明", "我們的隱私說明", "プライバシーについて"),
        GoBack = new("Back", "返回", "返回", "戻る"),

        HelpSection = new("Help", "帮助", "說明", "ヘルプ"),
        Instructions = new("Instructions", "使用说明", "使用說明", "使い方"),
        About = new("About Zivuveri", "关于 Zivuveri", "關於 Zivuveri", "Zivuveriについて"),
        Rate = new("Rate", "评分", "評分", "評価する"),
        Tagline = new(
            "A posing studio for artists",
            "为画师打造的人偶姿势工作室",
            "為繪師打造的人偶姿勢工作室",
            "絵を描く人のためのポーズスタジオ"),
        Version = new("Version ", "版本 ", "版本 ", "バージョン "),
        NoStore = new(
            "There is no store to leave a rating in. If it helps your drawing, tell a friend who draws.",
            "没有可以评分的商店。如果它对你的绘画有帮助，请告诉同样爱画画的朋友。",
            "沒有可以評分的商店。如果它對你的繪畫有幫助，請告訴同樣愛畫畫的朋友。",
            "評価を書けるストアはありません。お役に立ったら、絵を描くお友だちに教えてあげてください。");
}
