namespace Zivuveri.Studio;

/// <summary>The backgrounds by number, and which one is chosen.</summary>
public static class bg_date
{
    public const int None = 0, Plain = 1, FirstPicture = 2, SecondPicture = 3;

    /// <summary>The picture slots of backgrounds 2 and 3.</summary>
    public const string bg_xiangce = "bg_xiangce", bg_xiangji = "bg_xiangji";

    /// <summary>The stored choice. A number that has no template counts as none.</summary>
    public static int Chosen
    {
        get
        {
            int index = Settings.GetInt(keys.set_bg_date);
            return Template.Load(Path(index)) is null ? None : index;
        }
        set => Settings.SetInt(keys.set_bg_date, value);
    }

    /// <summary>The resource path of a background's template.</summary>
    public static string Path(int index) => $"ui/bg/bg_{index}";

    /// <summary>The name of a background's node, which its keys carry.</summary>
    public static string NodeName(int index) => $"bg_{index}(Clone)";

    /// <summary>Puts the chosen background into the scene. Null if there is none.</summary>
    public static Node? Create() => Template.Load(Path(Chosen))?.Create();
}
