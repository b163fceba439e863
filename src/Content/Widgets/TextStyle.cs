namespace Pithead.Content;

/// <summary>A kind of lettering. Vary one of the theme's: <c>Theme.Body.Left.In(Theme.Gain)</c>.</summary>
public readonly record struct TextStyle(float Size, Color Color, float Outline = 0f, TextAlign Align = TextAlign.Center)
{
    public TextStyle Left => this with { Align = TextAlign.Left };

    public TextStyle Right => this with { Align = TextAlign.Right };

    /// <summary>The height of a box that holds one line.</summary>
    public float LineHeight => MathF.Ceiling(Size * 1.4f);

    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle Sized(float size) => this with { Size = size };
}
