namespace Zivuveri.Content;

// Sharing, advertising and the instructions.
public static partial class Theme
{
    /// <summary>The darker squares of the pattern that stands for transparency.</summary>
    public static readonly Color Checker = Color.Hex(0xE6E3DE);

    /// <summary>Behind a full-screen ad, and the flash when a picture is taken.</summary>
    public static readonly Color AdGround = Color.Hex(0x20262C), Flash = Color.White;

    /// <summary>The colours in the instructions' pictures.</summary>
    public static readonly Color Coral = Color.Hex(0xE58A6F), Teal = Color.Hex(0x5BA8A6), Ochre = Color.Hex(0xE6B85C),
        Chestnut = Color.Hex(0xBC8E63);

    public const float BannerHeight = 50, HeadlineSize = 23;

    /// <summary>The instructions' card, in a wide window and in a tall one.</summary>
    public static readonly Vector2 WideCard = new(860, 540), TallCard = new(460, 700);
}
