/*
 * Adds the bonus texts to the shared widgets, found under the BottomRoot that the base sets.
 */
namespace Pithead.Progression;

public sealed class TaskPanelCom : TaskListCom
{
    public UiText RewardTxt = null!;
    public UiText RewardNumberTxt = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        RewardTxt = BottomRoot.Get<UiText>("Reward");
        RewardNumberTxt = BottomRoot.Get<UiText>("RewardNumber");
    }
}
