/*
 * Checks the editing of text fields from the keyboard, the clipboard and the mouse. Field builds a
 * field in a SmallScene and collects what it reports at the end of editing in a list, and Press
 * turns a short script into keystrokes. A field must have focus before keys reach it, so the tests
 * call Focus or click it first.
 */
namespace Zivuveri.Tests;

public sealed class TextFieldTests : IDisposable
{
    private static readonly Rect Place = new(100, 300, 200, 60);

    private readonly SmallScene scene = new();
    private readonly List<string> ended = [];

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Keys are split by spaces. "+" is Shift and "^" is Command; "~" composes; a word that names no key is typed.
    /// </summary>
    [Theory]
    [InlineData("old", "new", "new")]
    [InlineData("abc", "Home Right X End Left Delete", "aXb")]
    [InlineData("abcd", "Right +Left +Left ^X Home ^V", "cdab")]
    [InlineData("ab", "^C Right ^V ^A Left Backspace", "abab")]
    [InlineData("one two", "End ^Backspace ^Left X", "Xone ")]
    [InlineData("a👩‍👩‍👧e\u0301", "End Backspace Left Delete", "a")]
    [InlineData("ab", "Home Right ~n ~ni Backspace 你", "a你b")]
    [InlineData("ab", "~ni ~", "")]
    [InlineData("12345678901", "End 😀", "12345678901")]
    [InlineData("1234567890", "End +Left abcdef", "123456789abc")]
    public void Keys_edit_the_text(string before, string keys, string after)
    {
        // The limit of 12 counts chars. An emoji takes two, so after 11 it is refused whole rather
        // than halved. With the last of ten digits selected, 9 + 3 characters fit and the rest of
        // the typed word is dropped.
        var field = Field();
        (field.MaxLength, field.Value) = (12, before);
        // Focusing selects the whole text: typing replaces it, a copy takes all of it, and a plain
        // arrow first collapses the selection to one end.
        field.Focus();
        Press(keys);
        Assert.Equal(after, field.Value);
    }

    /// <summary>
    /// CR LF and a lone CR both count as one line break, which a single-line field turns into a
    /// space, as it does a tab. The zero character is dropped, and the lone surrogate becomes
    /// U+FFFD.
    /// </summary>
    [Theory]
    [InlineData(false, "a b c d\uFFFD")]
    [InlineData(true, "a\nb\nc\td\uFFFD")]
    public void Pasted_text_is_made_safe(bool multiline, string expected)
    {
        var field = Field(multiline);
        scene.Fakes.Keyboard.Clipboard = "a\r\nb\rc\t\0d\uD800";
        field.Focus();
        Press("^V");
        Assert.Equal(expected, field.Value);
    }

    [Fact]
    public void Several_lines_take_enter_and_the_arrows_move_between_them()
    {
        var field = Field(multiline: true);
        field.Focus();
        // Up from behind the 3 lands behind the first 2, where the x goes in. From the start of
        // the first line, Shift and Down selects the 11 with its line break, and Delete removes
        // both. Plain Enter adds a line; with Command it ends the editing.
        Press("11 Enter 2222 Enter 3 Up x Up Home +Down Delete ^Enter ignored");
        Assert.Equal(["2x222\n3"], ended);
    }

    [Fact]
    public void The_mouse_places_the_caret_and_selects()
    {
        var field = Field();
        field.Value = "hello wide world";
        scene.Step();
        var layout = TextLayout.Of(new(field.Value, 14, false, Align.Start));
        // One unit right of the letter's leading edge, so that the nearest caret is clearly this
        // one. The layout must match the field's own size and alignment for the points to be
        // right.
        Vector2 At(int index) => new(Place.X + layout.CaretAt(index).X + 1, Place.Center.Y);

        scene.Drag(At(5), At(1));
        Press("^C");
        Assert.Equal("ello", scene.Fakes.Keyboard.Clipboard);
        // Two taps on one spot select the word there, so the typing replaces it whole.
        scene.Tap(At(8));
        scene.Tap(At(8));
        Press("big");
        // A tap beyond the last letter puts the caret at the end.
        scene.Tap(new Vector2(Place.Max.X - 2, Place.Center.Y));
        Press("!");
        Assert.Equal("hello big world!", field.Value);
    }

    [Fact]
    public void Editing_ends_once_whichever_way_it_ends()
    {
        var field = Field();
        // Hiding the node comes last because the loop never shows it again.
        Action[] ways =
            [() => Press("Enter"), () => Press("Escape"), () => scene.Tap(new Vector2(700, 50)), () => field.Node.Active = false];
        foreach (var end in ways)
        {
            ended.Clear();
            field.Focus();
            Assert.True(scene.Fakes.Keyboard.IsOpen);
            scene.App.Input.Type(new(Key.Text, "last"));
            scene.Step();
            end();
            // A second Enter would report again if the field were still listening.
            Press("ignored Enter");
            Assert.Equal(["last"], ended);
            Assert.False(scene.Fakes.Keyboard.IsOpen);
        }
    }

    [Fact]
    public void A_filter_leaves_the_caret_in_its_place()
    {
        var field = Field();
        // Setting the value from inside its own change event shortens the text before the caret.
        // After the stars go, the caret must still stand between b and d for the c to land there.
        field.Changed += text => field.Value = text.Replace("*", "");
        field.Focus();
        Press("ad Left *b* * c");
        Assert.Equal("abcd", field.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_caret_stays_in_sight_and_stops_blinking(bool multiline)
    {
        var field = Field(multiline);
        // 9900 characters overflow the field in either mode, so it has to scroll to both ends.
        field.Value = string.Concat(Enumerable.Repeat("many words ", 900));
        field.Focus();
        foreach (string key in new[] { "^End", "^Home" })
        {
            Press(key);
            // The caret is the only drawn item without a texture; Single fails if it is missing or
            // doubled.
            var caret = Assert.Single(scene.Drawn.Items, item => item.Material.Texture is null);
            Assert.True(Place.Contains(caret.World.Translation.AsVector2()));
            Assert.InRange(caret.Plate.Size.Y, 18, 20);
        }
        int drawn = scene.Drawn.Count;
        scene.Wait(7);
        // Some further draws show that the caret blinks at first. Later the count must stand
        // still, so an idle field causes no more drawing.
        Assert.InRange(scene.Drawn.Count - drawn, 2, 14);
        drawn = scene.Drawn.Count;
        scene.Wait(2);
        Assert.Equal(drawn, scene.Drawn.Count);
    }

    private TextField Field(bool multiline = false)
    {
        var node = scene.AddBox(Place);
        var field = node.Add(new TextField { Face = node.Add(new TextFieldFace { Multiline = multiline }) });
        field.EndEdit += ended.Add;
        scene.Step();
        return field;
    }

    /// <summary>
    /// Key names are tried first, so a word such as Home can't be typed as text. A lone tilde gives
    /// an empty composition, which clears the one in progress. Words must be parted by single
    /// spaces, as an empty word has no first character to look at.
    /// </summary>
    private void Press(string keys) => scene.Type([.. keys.Split(' ').Select(word =>
        word.TrimStart('+', '^') is var name && Enum.GetNames<Key>().Contains(name)
            ? new(Enum.Parse<Key>(name), "", word[0] == '+', word[0] == '^')
        : word[0] == '^' ? new(Key.Letter, name, Command: true)
        : word[0] == '~' ? new(Key.Composition, word[1..])
        : new Keystroke(Key.Text, word))]);
}
