/*
 * Finds the waiting screen's widgets by node path when created; until then the fields that
 * WaitingPanel exposes through m_panel are null.
 */
namespace Pithead.Framework;

public sealed class WaitingPanelCom : Component
{
    public UiImage BGImg = null!;
    public UiImage LoadingImg = null!;
    public UiText InfoTxt = null!;

    protected override void OnCreated()
    {
        BGImg = Node.Get<UiImage>("BGImg");
        LoadingImg = Node.Get<UiImage>("Root/Middle/WaitGo/LoadingImg");
        InfoTxt = Node.Get<UiText>("Root/Middle/WaitGo/Info/InfoTxt");
    }
}
