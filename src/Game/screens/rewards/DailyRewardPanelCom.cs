/*
 * Looks up the daily reward popup's widgets by path when its node is created and keeps them in
 * public fields for the code that drives the popup. The fields hold null until OnCreated has run,
 * and a node renamed or moved in the layout needs its path changed here too.
 */
namespace Pithead.Screens;

public sealed class DailyRewardPanelCom : Component
{
    public UiImage BackGroundImg = null!;
    public UiButton CloseBackGroundBtn = null!;
    public UiButton CloseBtn = null!;
    public UiText NameTxt = null!;
    public UiButton ADBtn = null!;
    public UiButton GetBtn = null!;
    public UiText ActiveTxt = null!;
    public UiImage IconImg = null!;
    public Node Days = null!;

    protected override void OnCreated()
    {
        BackGroundImg = Node.Get<UiImage>("BackGround");
        CloseBackGroundBtn = Node.Get<UiButton>("CloseBackGround");
        CloseBtn = Node.Get<UiButton>("Root/CloseBtn");
        NameTxt = Node.Get<UiText>("Root/Name");
        ADBtn = Node.Get<UiButton>("Root/AD");
        GetBtn = Node.Get<UiButton>("Root/Get");
        ActiveTxt = Node.Get<UiText>("Root/AD/Active");
        IconImg = Node.Get<UiImage>("Root/AD/Icon");
        Days = Node.Child("Root/Days");
    }
}
