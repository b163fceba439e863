/*
 * Writes the application's version once in Init, then passes progress straight to the bar's fill.
 * SetProgress needs Init to have run, as that sets m_panel.
 */
namespace Pithead.Framework;

/// <summary>Covers the screen while a world loads.</summary>
public sealed class LoadingPanel : UIObject
{
    private LoadingPanelCom m_panel = null!;

    public override void Init()
    {
        m_panel = m_go.Get<LoadingPanelCom>();
        m_panel.VTxt.Text = "V " + App.Version;
    }

    public void SetProgress(float t) => m_panel.ValueImg.FillAmount = t;
}
