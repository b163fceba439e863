namespace Pithead.Screens;

/// <summary>The diamond shop: boxes of manager cards, and time skips.</summary>
public sealed class ShopPanel : UIObject
{
    /// <summary>So many boxes get a tile; the one after them is the chest.</summary>
    public const int BoxTiles = 3;

    public ShopPanelCom m_panel = null!;
    public ShopModel m_Model = null!;

    private Action? restoreTopBar;

    public override void Init()
    {
        m_panel = m_go.Get<ShopPanelCom>();
        if (Mgr.uiMgr.Get<TopPanel>() is { } bar)
        {
            // The bar's shortcuts open the shop over other screens too, which still want the bar above them afterwards.
            bool showedStars = bar.m_panel.Star.IsActive;
            restoreTopBar = bar.IsLifted ? () => bar.Show(true, true, showedStars) : bar.Reset;
            bar.Show(true, true, false);
        }

        DataStatic.ShopEnteredEvent();
    }

    public void Init(ShopModel _model)
    {
        if (FirstFilling())
        {
            m_Model = _model;
            InitEvent();
            InitNodes();
        }
    }

    public void InitData()
    {
    }

    public void InitEvent() => bindings.On(m_panel.CloseBtn, CloseBtnCB);

    public void InitNodes()
    {
        m_Model.BoxModels[..BoxTiles].ForEach(box => CreatBoxNode(box));
        m_panel.RootLygp.Node.Get<ChestBoxProductCom>("ChestRoot").Init((BoxProductModel)m_Model.BoxModels[BoxTiles]);
        m_Model.TimeModels.ForEach(product => CreatTimeNode(product));
    }

    public BaseProductCom CreatBoxNode(BaseProductModel product) => AddTile(m_panel.BoxItem, product);

    public BaseProductCom CreatTimeNode(BaseProductModel product) => AddTile(m_panel.TimeItem, product);

    public void CloseBtnCB()
    {
        Mgr.audioMgr.PlaySound(Sounds.Close);
        Mgr.uiMgr.Close<ShopPanel>();
        DataStatic.PlayInterstitialAD();
    }

    public override void Close()
    {
        restoreTopBar?.Invoke();
        base.Close();
        ScreenParts.AskForInterstitial();
    }

    private static BaseProductCom AddTile(Node template, BaseProductModel product)
    {
        BaseProductCom tile = template.ShowCopy().Get<BaseProductCom>();
        tile.Init(product);
        return tile;
    }
}
