/*
 * Finds the loading screen's widgets by node path when created, for LoadingPanel to use. ValueImg,
 * whose fill shows the progress, sits under the node of ProImg.
 */
namespace Pithead.Framework;

public sealed class LoadingPanelCom : Component
{
    public UiImage BackGroundImg = null!;
    public UiImage ProImg = null!;
    public UiText LoadTxt = null!;
    public UiText VTxt = null!;
    public UiImage ValueImg = null!;

    protected override void OnCreated()
    {
        BackGroundImg = Node.Get<UiImage>("BackGround");
        ProImg = Node.Get<UiImage>("Pro");
        LoadTxt = Node.Get<UiText>("Load");
        VTxt = Node.Get<UiText>("Text");
        ValueImg = Node.Get<UiImage>("Pro/Value");
    }
}
