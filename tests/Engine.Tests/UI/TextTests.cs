/*
 * Lays out short strings in a text widget and checks where lines break, how far the type shrinks,
 * how wide it measures and which characters the font lacks; one test types into a text field
 * instead. The layout tests set a text or a width and read the result straight away, with no frame
 * in between, so the measuring has to follow from the properties alone.
 */
namespace Pithead.Engine.Tests;

public sealed class TextTests : UiTest
{
    /// <summary>
    /// The verbatim string holds a backslash and an n, which must break the line just as the real
    /// newline does: two breaks, three lines.
    /// </summary>
    [Theory]
    [InlineData("Dig more coal", 500, 1, false)]
    [InlineData("Dig more coal", 130, 2, false)]
    [InlineData("<color=#FF0000><b>Dig</b> more</color> coal", 130, 2, false)]
    [InlineData(@"Dig\nmore" + "\ncoal", 500, 3, false)]
    [InlineData("Копай больше угля", 170, 2, false)]
    [InlineData("山山山山山山", 80, 2, false)]
    [InlineData("山山山。山山", 80, 3, false)]
    [InlineData("山の山山の山の", 100, 3, false)]
    [InlineData("Kohlebergwerk", 130, 2, true)]
    public void WrapsAtSpacesOrBetweenUnspacedCharacters(string words, float width, int lines, bool overflows)
    {
        UiText text = Widget<UiText>(Root, width: width, height: 500);
        text.Text = words;

        // The cast drops what line spacing adds to the font size, so the count holds while that
        // extra stays under one font size over the whole text.
        Assert.Equal(lines, (int)(text.PreferredSize.Y / text.FontSize));
        Assert.Equal(overflows, text.Overflows);
        Assert.Empty(text.MissingGlyphs);
    }

    /// <summary>In Chinese and Japanese a character left alone under a full line, or a mark on its own, looks dropped.</summary>
    [Theory]
    [InlineData("山山山山。", 80, "山山|山山。")]
    [InlineData("山山山山山山山", 80, "山山山|山山|山山")]
    [InlineData("山山山山\n山山", 80, "山山|山山|山山")]
    [InlineData("山の山の山の山", 170, "山の山の|山の山")]
    [InlineData("山山", 30, "山|山")]
    [InlineData("Dig more a", 130, "Dig more|a")]
    public void NoCharacterIsLeftAloneOnTheLastLineOfUnspacedText(string words, float width, string lines)
    {
        UiText text = Widget<UiText>(Root, width: width, height: 500);
        text.Text = words;

        // Three 山 fit in 80, so simply filling the lines would give 山山山|山。 and the break has to
        // move back. Spaced text may keep a single letter, as in Dig more|a.
        Assert.Equal(lines, string.Join('|', text.ShownLines));
    }

    [Fact]
    public void ShrinksOnlyAsFarAsNeededAndAllowed()
    {
        UiText text = Widget<UiText>(Root, width: 150, height: 40);
        (text.FontSize, text.MinFontSize, text.Text) = (36, 18, "Kohlebergwerk");
        Assert.False(text.Overflows);
        // The lower bound proves that shrinking stops once the word fits, instead of dropping
        // straight to 18.
        Assert.InRange(text.PreferredSize.X, 140, 150);

        text.Text = "Braunkohletagebaubetrieb Nord";
        Assert.True(text.Overflows);
        Assert.Equal(18, text.ShownFontSize);

        // Only the width changes, so the size must be worked out afresh.
        text.Rect.Width = 700;
        Assert.Equal(36, text.ShownFontSize);
    }

    [Fact]
    public void MeasuresWithTheFontsOwnAdvancesAndKerning()
    {
        UiText text = Widget<UiText>(Root, width: 700);
        float Width(string words)
        {
            text.Text = words;
            return text.PreferredSize.X;
        }

        Assert.True(Width("W") > 2 * Width("i"));
        Assert.True(Width("AV") < Width("A") + Width("V"));
        Assert.Equal(2 * Width("coal"), Width("<size=56>coal</size>"), 0.01f);
        // An unknown tag is shown as text and takes up room.
        Assert.True(Width("a <x> b") > Width("a <b> b"));
        Assert.Equal("ก", Font.Default.Lacks("é ж ก。ก"));
    }

    [Fact]
    public void AFieldTakesKeysOnlyWhileItHasTheFocus()
    {
        UiTextField field = Widget<UiImage>(Root).Node.Add<UiTextField>();
        Widget<UiText>(field.Node);

        Click(0, 0);
        Type(Key.A, Key.B, Key.Backspace, Key.D7);
        // This lands outside the 100 by 100 field, so the focus goes and the C is lost.
        Click(0, 300);
        Type(Key.C);

        Assert.Equal("a7", field.Text);
    }

    private void Type(params Key[] keys)
    {
        foreach (Key key in keys)
        {
            Game.Input.Post(key, isDown: true);
            Game.Input.Post(key, isDown: false);
            Frames();
        }
    }
}
