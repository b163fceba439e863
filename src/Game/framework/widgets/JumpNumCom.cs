namespace Pithead.Framework;

/// <summary>A label that flickers through its options, in real time, until it is told to settle.</summary>
public sealed class JumpNumCom : Component
{
    public float rollGap = 0.05f;

    private List<Percentage> percents = [];
    private Action<string>? onSelectCb;
    private string selectedTxt = "";
    private double lastRollTime;
    private bool waitForNext;
    private bool stoped;

    private UiText numTxt => Node.Get<UiText>();

    /// <summary>Takes the texts with their chances in percent.</summary>
    public void SetRandOptions(IReadOnlyDictionary<string, float> table) => percents = Percentage.ListOf(table);

    /// <summary>Asks the label to settle on a text, or on a draw by weight if that is empty.</summary>
    public void Select(Action<string> callback, string text = "") =>
        (waitForNext, onSelectCb, selectedTxt) = (true, callback, text.Length > 0 ? text : Percentage.Draw(percents));

    public void Reset() => (stoped, waitForNext, selectedTxt) = (false, false, "");

    protected override void OnUpdate()
    {
        if (stoped || Clock.RealTime - lastRollTime <= rollGap)
        {
            return;
        }

        lastRollTime = Clock.RealTime;
        if (waitForNext)
        {
            stoped = true;
            numTxt.Text = selectedTxt;
            onSelectCb?.Invoke(selectedTxt);
        }
        else if (percents.Count > 0)
        {
            numTxt.Text = RandomUtils.GetRand(percents).txt;
        }
    }
}
