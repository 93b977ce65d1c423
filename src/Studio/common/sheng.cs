namespace Zivuveri.Studio;

/// <summary>The sounds. Each is a template whose copy plays once and removes itself.</summary>
public sealed class sheng(string path)
{
    /// <summary>A control was pressed.</summary>
    public static readonly sheng click = new("sound/click");

    /// <summary>A joint was locked.</summary>
    public static readonly sheng lock_sound = new("sound/lock");

    /// <summary>A joint was freed.</summary>
    public static readonly sheng un_lock_sound = new("sound/unlock");

    /// <summary>A finger has landed on a scale handle's plus or minus.</summary>
    public static readonly sheng scale_sound = new("sound/scale");

    /// <summary>The shutter.</summary>
    public static readonly sheng camera_sound = new("sound/shutter");

    public string Path => path;

    public void Play() => Template.Load(path)?.Create();
}
