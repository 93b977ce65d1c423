namespace Zivuveri.Tests;

/// <summary>What the real executable says when it cannot start.</summary>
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
        AssertRefused(complaint, "--data-dir", program.DataDir);
    }

    [Fact]
    public void With_a_bad_option_or_folder()
    {
        AssertRefused("--window", "--window", "wide");

        Directory.CreateDirectory(program.StorePath);
        AssertRefused("cannot be opened", "--data-dir", program.DataDir);

        string file = Path.Combine(program.DataDir, "file");
        File.WriteAllText(file, "");
        AssertRefused("cannot be written", "--data-dir", Path.Combine(file, "below"));
    }

    [Fact]
    public void While_another_copy_has_the_folder()
    {
        using var first = new Desktop.DataFolder(program.DataDir);
        AssertRefused("already running", "--data-dir", program.DataDir);
        Assert.False(File.Exists(program.StorePath));
    }

    private void AssertRefused(string complaint, params string[] arguments)
    {
        var (exitCode, output, errors) = program.RunToEnd(arguments);
        Assert.Contains(complaint, Assert.Single((output + errors).TrimEnd().Split('\n')));
        Assert.Equal(1, exitCode);
    }
}
