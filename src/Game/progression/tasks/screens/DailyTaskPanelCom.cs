/*
 * Adds to the shared widgets the two time texts and the parts inside the bonus buttons.
 */
namespace Pithead.Progression;

public sealed class DailyTaskPanelCom : TaskListCom
{
    public UiText RemainingTimeTxt = null!;
    public UiText TimeTxt = null!;
    public UiButton NoBtn = null!;
    public UiButton LoadBtn = null!;
    public UiText ActiveTxt = null!;

    protected override void OnCreated()
    {
        // Goes first, since it sets BottomRoot, where the last three lookups start; until then
        // that field is null.
        base.OnCreated();
        RemainingTimeTxt = Node.Get<UiText>("Root/RemainingTime");
        TimeTxt = Node.Get<UiText>("Root/Time");
        NoBtn = BottomRoot.Get<UiButton>("UpgradeBtn/No");
        LoadBtn = BottomRoot.Get<UiButton>("ADBtn/LoadBtn");
        ActiveTxt = BottomRoot.Get<UiText>("ADBtn/LoadBtn/Active");
    }
}
