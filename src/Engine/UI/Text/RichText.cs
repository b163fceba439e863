/*
 * Turns marked-up text into plain characters, one per call of Next, with Style holding what
 * applies to the character just returned. Opening tags push the current style onto the caller's
 * stack and closing tags pop it, so the stack should be empty when a walk begins. Tags that don't
 * parse are left in place and come out character by character.
 */
namespace Pithead.Engine;

/// <summary>What the tags around a character say. A size of 0 is the label's own.</summary>
public readonly record struct TextStyle(Color? Color, float Size, bool Bold, bool Italic);

/// <summary>Walks a text, taking in its colour, b, i and size tags. Anything else in brackets is plain text.</summary>
internal ref struct RichText(ReadOnlySpan<char> text, Stack<TextStyle> outerStyles)
{
    private ReadOnlySpan<char> rest = text;

    public TextStyle Style { get; private set; }

    public bool Next(out char character)
    {
        // Loops because tags can follow one another, and runs before the check for the end so that
        // closing tags at the end of the text aren't returned as characters.
        while (rest.StartsWith('<') && rest.IndexOf('>') is > 0 and var end && Apply(rest[1..end]))
        {
            rest = rest[(end + 1)..];
        }

        if (rest.IsEmpty)
        {
            character = default;
            return false;
        }

        // The text tables hold one text a line, so they spell a line break out.
        bool spelledBreak = rest.StartsWith(@"\n", StringComparison.Ordinal);
        character = spelledBreak ? '\n' : rest[0];
        rest = rest[(spelledBreak ? 2 : 1)..];
        return true;
    }

    private bool Apply(ReadOnlySpan<char> tag)
    {
        // Closing tags aren't matched by name: in "<b><i>x</b>y" the y is still bold. One with
        // nothing open resets to the default style.
        if (tag is "/color" or "/size" or "/b" or "/i")
        {
            Style = outerStyles.TryPop(out var outer) ? outer : default;
            return true;
        }

        if (Open(tag) is not { } inner)
        {
            return false;
        }

        outerStyles.Push(Style);
        Style = inner;
        return true;
    }

    /// <summary>
    /// Changes one property of the current style, so nested tags add up. Null means the tag isn't
    /// valid.
    /// </summary>
    private readonly TextStyle? Open(ReadOnlySpan<char> tag)
    {
        int equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim('"');
        return tag[..(equals < 0 ? tag.Length : equals)] switch
        {
            "b" => Style with { Bold = true },
            "i" => Style with { Italic = true },
            "size" when float.TryParse(value, CultureInfo.InvariantCulture, out float size) => Style with { Size = size },
            "color" when ParseColor(value) is { } color => Style with { Color = color },
            _ => null,
        };
    }

    private static Color? ParseColor(ReadOnlySpan<char> value)
    {
        value = value switch
        {
            "white" => "#FFFFFF",
            "black" => "#000000",
            "red" => "#FF0000",
            "green" => "#008000",
            "blue" => "#0000FF",
            "yellow" => "#FFFF00",
            "orange" => "#FFA500",
            _ => value,
        };
        if (value is not ['#', .. { Length: 6 or 8 } digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint bits))
        {
            return null;
        }

        // Six digits get full alpha: #FF8000 becomes 0xFF8000FF.
        bits = digits.Length == 6 ? bits << 8 | 0xFF : bits;
        return new Color((bits >> 24) / 255f, (bits >> 16 & 0xFF) / 255f, (bits >> 8 & 0xFF) / 255f, (bits & 0xFF) / 255f);
    }
}
