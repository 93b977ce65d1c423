namespace Zivuveri.Studio;

/// <summary>The picker, which turns a tap on a joint or a prop into a selection.</summary>
public sealed partial class guan_jie_xuan : Behaviour
{
    /// <summary>A touch that began on a joint or a prop may still become a tap. Whatever else takes the touch clears this.</summary>
    public static bool gj_anxia { get; set; }
}
