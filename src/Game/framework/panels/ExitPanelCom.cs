/*
 * Finds the quit dialog's widgets by node path and holds them for ExitPanel. The fields are null
 * until OnCreated has run, which must be before ExitPanel.Init, and the paths must match the node
 * tree.
 */
namespace Pithead.Framework;

public sealed class ExitPanelCom : Component
{
    public UiImage BackGroundImg = null!;
    public UiButton CloseBackGroundBtn = null!;
    public UiButton CloseBtn = null!;
    public UiText NameTxt = null!;
    public UiButton YesBtn = null!;
    public UiButton NoBtn = null!;

    protected override void OnCreated()
    {
        BackGroundImg = Node.Get<UiImage>("BackGround");
        CloseBackGroundBtn = Node.Get<UiButton>("CloseBackGround");
        CloseBtn = Node.Get<UiButton>("Root/CloseBtn");
        NameTxt = Node.Get<UiText>("Root/Name");
        YesBtn = Node.Get<UiButton>("Root/Yes");
        NoBtn = Node.Get<UiButton>("Root/No");
    }
}
