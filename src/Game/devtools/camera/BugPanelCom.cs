/*
 * Finds the camera panel's image and buttons by node name once, on creation, and keeps them in
 * fields. BugPanel.Init binds its handlers to these buttons, so OnCreated must have run before it;
 * a renamed node needs its string changed here too.
 */
namespace Pithead.DevTools;

public sealed class BugPanelCom : Component
{
    public UiImage BackGroundImg = null!;
    public UiButton CoalAreaBtn = null!;
    public UiButton CoalShatterPlantBtn = null!;
    public UiButton SmallCoalAreaBtn = null!;
    public UiButton ResetBtn = null!;
    public UiButton CloseBtn = null!;
    public UiButton OpenUIBtn = null!;

    protected override void OnCreated()
    {
        BackGroundImg = Node.Get<UiImage>("BackGround");
        CoalAreaBtn = Node.Get<UiButton>("CoalArea");
        CoalShatterPlantBtn = Node.Get<UiButton>("CoalShatterPlant");
        SmallCoalAreaBtn = Node.Get<UiButton>("SmallCoalArea");
        ResetBtn = Node.Get<UiButton>("Reset");
        CloseBtn = Node.Get<UiButton>("Close");
        OpenUIBtn = Node.Get<UiButton>("OpenUI");
    }
}
