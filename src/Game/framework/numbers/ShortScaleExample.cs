namespace Pithead.Framework;

/// <summary>Shows the short-scale name of whatever number is typed into a field.</summary>
public sealed class ShortScaleExample : Component
{
    public UiTextField inputField = null!;
    public UiText outputText = null!;

    protected override void OnUpdate() =>
        outputText.Text = double.TryParse(inputField.Text, CultureInfo.InvariantCulture, out double value)
            ? ShortScaleString.parseDouble(value, 1, 1000, useSymbol: true)
            : "";
}
