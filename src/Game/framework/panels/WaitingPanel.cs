namespace Pithead.Framework;

/// <summary>Blocks the screen while something is waited for.</summary>
public sealed class WaitingPanel : UIObject
{
    public WaitingPanelCom m_panel = null!;

    public override void Init() => m_panel = m_go.Get<WaitingPanelCom>();
}
