namespace Zivuveri.Studio;

/// <summary>A developer's tool: forces a language, and writes a screenshot whenever J is pressed.</summary>
public sealed class jie_tu : Behaviour
{
    /// <summary>What the files' names start with.</summary>
    private const string jt_name = "jie_tu_";

    /// <summary>The number in the file's name.</summary>
    private int jt_shu = 1;

    /// <summary>Each screenshot gets the next number instead of replacing the last.</summary>
    public bool lian { get; init; }

    /// <summary>The language: 0 simplified Chinese, 1 traditional Chinese, 2 Japanese, anything else English.</summary>
    public required int yu_yan_s { get; init; }

    /// <summary>How many times larger than the screen the picture is.</summary>
    public int jie_tu_bei_shu { get; init; } = 1;

    public string Folder { get; init; } = "Assets";

    protected override void Awake() =>
        yuyan.Set(yu_yan_s switch { 0 => "zh-Hans-CN", 1 => "zh-Hant", 2 => "ja-CN", _ => "en-CN" });

    protected override void Update()
    {
        foreach (var keystroke in Input.Keystrokes)
        {
            if (keystroke is { Key: Key.Letter, Text: "J" }) Run(Write($"{jt_name}{(lian ? ++jt_shu : jt_shu)}.png"));
        }
    }

    private IEnumerable<Wait> Write(string name)
    {
        yield return Wait.EndOfFrame;
        if (screenshot_file.Write(Folder, name, Math.Max(1, jie_tu_bei_shu))) Log.Write($"jie_tu-----:{name}");
    }
}
