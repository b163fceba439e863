/*
 * Lists the player's worlds, one row each, in the order of the model. Init does all the filling,
 * so the rows are made once and each handles its own button. Closing asks for an interstitial
 * after the base has closed the panel.
 */
namespace Pithead.Screens;

/// <summary>The worlds, their stars, and the way from one to another.</summary>
public sealed class MapPanel : UIObject
{
    public readonly List<BaseWorldItemCom> WorldItemComs = [];
    public MapPanelCom m_panel = null!;
    public PlayerModel m_Model = null!;
    public List<WorldData> m_WorldDatas = [];

    public override void Init()
    {
        m_panel = m_go.Get<MapPanelCom>();
        m_Model = DataStatic.player;
        m_WorldDatas = m_Model.worlds.ConvertAll(world => world.data);
        m_panel.PercentageTxt.Text = m_Model.GetStarPercentage();
        foreach (BaseWorldModel world in m_Model.worlds)
        {
            var row = m_panel.BaseItem.ShowCopy().Get<BaseWorldItemCom>();
            row.Init(world);
            WorldItemComs.Add(row);
        }

        // The copies may come after this entry, so it is moved to the last place once all the rows
        // exist.
        m_panel.UnKnowItem.SiblingIndex = m_panel.Root.ChildCount - 1;
        bindings.On(m_panel.CloseBtn, CloseBtnCB);
    }

    public override void Close()
    {
        base.Close();
        ScreenParts.AskForInterstitial();
    }

    private static void CloseBtnCB()
    {
        Mgr.audioMgr.PlaySound(Sounds.Close);
        Mgr.uiMgr.Close<MapPanel>();
        DataStatic.PlayInterstitialAD();
    }
}
