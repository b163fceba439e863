namespace Pithead.Screens;

// Its empty template is in src/Content/pending.
public class DailyRewardPanel : PopupPanel
{
    public void Init(int day) { }
}
