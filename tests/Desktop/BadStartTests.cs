namespace Zivuveri.Tests;

/// <summary>
/// What the real executable says when it cannot start: one line at the terminal, and the same in a box wherever there is a
/// display for one, as a user who started it from a menu has no terminal.
/// </summary>
public sealed class BadStartTests : IDisposable
{
    private readonly RealProgram program = new(640, 640);

    public void Dispose() => program.Dispose();

    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("DISPLAY", ":4711", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void Without_a_fit_display(string variable, string? value, string complaint)
    {
        program.Variables[variable] = value;
        program.Variables["XDG_RUNTIME_DIR"] = null;
        AssertRefused(complaint, boxed: variable != "DISPLAY", "--data-dir", program.DataDir);
    }

    [Fact]
    public void With_a_bad_option_or_folder()
    {
        // Whoever typed the options is at the terminal.
        AssertRefused("--window", boxed: false, "--window", "wide");

        Directory.CreateDirectory(program.StorePath);
        AssertRefused("cannot be opened", boxed: true, "--data-dir", RealProgram.AsProgramSees(program.DataDir));

        string file = Path.Combine(program.DataDir, "file");
        File.WriteAllText(file, "");
        AssertRefused("cannot be written", boxed: true, "--data-dir", RealProgram.AsProgramSees(Path.Combine(file, "below")));
    }

    [Fact]
    public void While_another_copy_has_the_folder()
    {
        using var first = new Desktop.DataFolder(program.DataDir);
        AssertRefused("already running", boxed: true, "--data-dir", program.DataDir);
        Assert.False(File.Exists(program.StorePath));
    }

    private void AssertRefused(string complaint, bool boxed, params string[] arguments)
    {
        var (exitCode, output, errors, boxes) = program.RunToEnd(arguments);
        Assert.Contains(complaint, Assert.Single((output + errors).TrimEnd().Split('\n')));
        Assert.Equal(1, exitCode);
        Assert.Equal(boxed ? 1 : 0, boxes.Count);
        if (boxed) Assert.InRange(boxes[0].DifferenceFrom(Picture.Blank(640, 640)), 0.2, 1);
    }
}
