/*
 * Holds the wording for the handle panels, the height dialog and the light as static fields that
 * the builders pass on as whole phrases. Each Phrase takes English, simplified Chinese,
 * traditional Chinese and Japanese in that order; all are strings, so a swapped pair compiles and
 * shows the wrong language.
 */
namespace Zivuveri.Content;

// The handle panels of joints and of the light.
public static partial class Texts
{
    /// <summary>
    /// ResetLight is shared by the light's menu item, its panel button and the quick reset pop-up,
    /// so new wording must suit all three. The first three hints break after their first sentence
    /// in each language.
    /// </summary>
    public static readonly Phrase
        FreeHint = new(
            "Drag a ring or the ball to turn it.\nRight-click a part below it to lock that.",
            "拖动圆环或球体来旋转。\n右键点击下级部位可将其锁定。",
            "拖曳圓環或球體來旋轉。\n在下層部位按右鍵可將其鎖定。",
            "リングかボールをドラッグして回転。\n先の部位は右クリックで固定できます。"),
        OneAxisHint = new(
            "Turn or roll the wheel to bend it.\nClick the part again to centre the view.",
            "拖动轮盘来弯曲。\n再次点击该部位可将视角对准它。",
            "拖曳輪盤來彎曲。\n再次點選該部位可將視角對準它。",
            "ダイヤルをドラッグして曲げます。\n部位をもう一度クリックすると中央に寄ります。"),
        TwoAxesHint = new(
            "The red wheel curls the finger.\nThe blue wheel spreads it.",
            "红色轮盘弯曲手指。\n蓝色轮盘张开手指。",
            "紅色輪盤彎曲手指。\n藍色輪盤張開手指。",
            "赤いダイヤルで指を曲げます。\n青いダイヤルで指を開きます。"),
        OutlineOnlyThis = new("Outline this part only", "只勾勒此部位", "只勾勒此部位", "この部位だけ強調"),

        HandleHeight = new("Handle panel height", "操作面板高度", "操作面板高度", "操作パネルの高さ"),
        HandleHeightHint = new(
            "How far up the window the handle panel may reach.",
            "操作面板在窗口中最高可到达的位置。",
            "操作面板在視窗中最高可到達的位置。",
            "操作パネルを表示する範囲の高さです。"),
        Low = new("Low", "低", "低", "低い"),
        High = new("High", "高", "高", "高い"),

        Light = new("Light", "光源", "光源", "ライト"),
        TurnLight = new("Turn light", "调整光源", "調整光源", "ライトの向き"),
        ResetLight = new("Reset light", "重置光源", "重設光源", "ライトをリセット"),
        LightHint = new(
            "Drag the sun around the ball to choose where the light comes from.",
            "绕着球体拖动太阳，选择光照的方向。",
            "繞著球體拖曳太陽，選擇光照的方向。",
            "太陽をドラッグして、光の来る方向を決めます。");
}
