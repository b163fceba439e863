namespace Pithead.Screens;

/// <summary>The worlds, their stars, and the way from one to another.</summary>
public sealed class MapPanel : UIObject
{
    public readonly List<BaseWorldItemCom> WorldItemComs = [];
    public MapPanelCom m_panel = null!;

    public override void Init()
    {
        m_panel = m_go.Get<MapPanelCom>();
        m_panel.PercentageTxt.Text = DataStatic.player.GetStarPercentage();
        foreach (BaseWorldModel world in DataStatic.player.worlds)
        {
            var row = m_panel.BaseItem.ShowCopy().Get<BaseWorldItemCom>();
            row.Init(world);
            WorldItemComs.Add(row);
        }

        m_panel.UnKnowItem.SiblingIndex = m_panel.Root.ChildCount - 1;
        m_panel.CloseBtn.Clicked += CloseBtnCB;
    }

    public override void Close()
    {
        base.Close();
        m_panel.CloseBtn.Clicked -= CloseBtnCB;
        ScreenParts.AskForInterstitial();
    }

    private static void CloseBtnCB()
    {
        Mgr.audioMgr.PlaySound(Sounds.Close);
        Mgr.uiMgr.Close<MapPanel>();
        DataStatic.PlayInterstitialAD();
    }
}
