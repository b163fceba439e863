using System.Text.RegularExpressions;

namespace Pithead.Framework;

/// <summary>A label that types its text out. A tagged span appears whole, so half a tag never shows.</summary>
public sealed partial class OutPutText : UiText
{
    /// <summary>The seconds between two characters.</summary>
    public float updateGap = 0.1f;

    [Cloned]
    private string fullText = "";

    // The length of each tagged span, by where it starts.
    private Dictionary<int, int> dic = [];
    private int index;
    private double lastUpdateTime;

    public bool isFinishTxtAnim { get; private set; }

    /// <summary>Reads what has been typed so far; setting it starts on a new text.</summary>
    public override string Text
    {
        get => base.Text;
        set
        {
            (fullText, index, isFinishTxtAnim) = (value, 0, false);
            base.Text = "";
            dic = TaggedSpan().Matches(value).ToDictionary(span => span.Index, span => span.Length);
        }
    }

    public void FinishTxt() => base.Text = fullText;

    protected override void OnCreated()
    {
        base.OnCreated();
        Text = fullText;
    }

    protected override void OnStep()
    {
        if (base.Text.Length == fullText.Length)
        {
            isFinishTxtAnim = true;
        }
        else if (Clock.Time - lastUpdateTime > updateGap)
        {
            lastUpdateTime = Clock.Time;
            while (dic.TryGetValue(index, out int length))
            {
                index += length;
            }

            base.Text = fullText[..index++];
        }
    }

    [GeneratedRegex(@"<(color|b|i|size).*?>.*?</\1>", RegexOptions.Singleline)]
    private static partial Regex TaggedSpan();
}
