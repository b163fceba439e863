namespace Pithead.Engine;

/// <summary>A line of letters and digits, typed after a click on it. Enough for the developers' test scenes.</summary>
public sealed class UiTextField : Component, IPressHandler
{
    private bool hasFocus;

    /// <summary>The label that shows the text: the first on or below the node, unless another is set.</summary>
    public UiText Label { get => field ??= Node.FindAll<UiText>().First(); set; }

    public string Text { get => Label.Text; set => Label.Text = value; }

    void IPressHandler.OnPointerClick(PointerEvent pointer) => hasFocus = true;

    protected override void OnUpdate()
    {
        hasFocus &= !Input.PointerPressed || Node.Rect().Contains(Input.PointerPosition);
        for (var key = Key.Space; hasFocus && key <= Key.D9; key++)
        {
            if (Input.WasPressed(key))
            {
                hasFocus = key != Key.Enter;
                Text = key switch
                {
                    Key.Space => Text + ' ',
                    Key.Backspace => Text[..Math.Max(0, Text.Length - 1)],
                    >= Key.D0 => Text + (char)('0' + (key - Key.D0)),
                    >= Key.A => Text + (char)((Input.IsHeld(Key.Shift) ? 'A' : 'a') + (key - Key.A)),
                    _ => Text,
                };
            }
        }
    }
}
