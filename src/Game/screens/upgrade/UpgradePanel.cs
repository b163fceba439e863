/*
 * Init() prepares the widgets, then Init(model) ties the screen to one factory for as long as it
 * is open. Item rows are only ever added, while the manager seats are rebuilt from scratch at each
 * change of assignment; events from the model and the world drive both. A tab for another factory
 * closes this screen and opens a new one instead of refilling it. Opening hides the main panel and
 * alters the top bar, and Close puts both back.
 */
namespace Pithead.Screens;

/// <summary>Where coins are spent on one factory: its items, its rank and its managers' seats.</summary>
public sealed class UpgradePanel : UIObject
{
    private const float PageMarkX = 171f;
    private const float PageMarkSeconds = 0.25f;

    private static readonly Color OtherPageColor = Color.Hex(0x666C73);

    /// <summary>
    /// Runs parallel to m_ItemModels: entry n of one is the row for entry n of the other, so both
    /// have to grow together.
    /// </summary>
    public readonly List<BaseItemCom> m_ItemComs = [];
    public readonly List<BaseItemModel> m_ItemModels = [];
    public readonly List<BaseManagerCom> m_Managers = [];
    public UpgradePanelCom m_panel = null!;
    public BaseFactoryModle m_Model = null!;

    /// <summary>A tab is closing the screen to open it on another factory, so the camera shouldn't go back yet.</summary>
    private bool isTapChange;

    private static BaseWorldModel CurrentWorld => DataStatic.GetCurrentWorld();

    /// <summary>The box over a factory's building, which knows the view of it.</summary>
    public static CameraMovePoint? CameraPointOf(BaseFactoryType type)
    {
        string building = type switch
        {
            BaseFactoryType.Coal => "CoalArea",
            BaseFactoryType.CoalShatter => "CoalShatterPlant",
            BaseFactoryType.CoalOffice => "CoalOffice",
            _ => "SmallCoalArea",
        };
        // Matched by the name of the parent node. The result is null when the stage has no such
        // building, and ChangeCameraMove then does nothing.
        return Stage.FindAll<CameraMovePoint>().FirstOrDefault(point => point.Node.Parent?.Name == building);
    }

    public static void ChangeCameraMove(BaseFactoryType type) => CameraPointOf(type)?.OnTapMove();

    public override void Init()
    {
        m_panel = m_go.Get<UpgradePanelCom>();
        Mgr.uiMgr.Get<TopPanel>()?.Show(true, true, true);
    }

    /// <summary>An open screen stays on the factory it has.</summary>
    public void Init(BaseFactoryModle _model)
    {
        if (m_Model is not null)
        {
            return;
        }

        m_Model = _model;
        // Each world has its own name for the factory, so the world's id ends the text key.
        m_panel.NameTxt.Text = Loc.Get(_model.Name + CurrentWorld.GetId().ToText());
        bindings.On(m_panel.CloseBackGroundBtn, CloseOverWorld);
        bindings.On(m_panel.CloseBtn, CloseBtnCB);
        bindings.On(m_panel.UpRankBtn, UpRankBtnCB);
        bindings.On(m_panel.UpgradeBtn, () => TurnPage(toManagers: false));
        bindings.On(m_panel.ExtraBonusBtn, ExtraBonusBtnCB);
        // InitTab compares its factory with m_Model, so these calls have to come after m_Model is
        // set.
        InitTab(m_panel.MineTopBtn, CurrentWorld.m_CoalAreaModle);
        InitTab(m_panel.ShatterTopBtn, CurrentWorld.m_CoalShatterPlantModel);
        InitTab(m_panel.OfficeTopBtn, CurrentWorld.m_CoalOfficeModel);
        InitTab(m_panel.SubMineTopBtn, CurrentWorld.m_SmallCoalAreaModel);
        bindings.On(_model.m_RankUpCb, OnRankUp);
        bindings.On(Events.OnCoalBlasterUnlock, AddMissingRows);
        bindings.On(Events.OnManagerAssignChange, BuildSeats);

        // Called by hand for the first filling, with an empty list in place of the event's
        // arguments.
        AddMissingRows([]);
        BuildSeats([]);
        // The screen starts on the items page. Hiding the managers directly avoids the sound and
        // the sliding mark of TurnPage.
        m_panel.ExtraDataSRct.Node.SetActive(false);
        ScreenParts.AskForInterstitial();
    }

    public override void Close()
    {
        // Before the close is announced: a tutorial that starts on it decides for itself what is shown.
        Mgr.uiMgr.Get<MainPanel>()?.m_go.SetActive(true);
        Mgr.uiMgr.Get<TopPanel>()?.Reset();
        base.Close();
        // When a tab closes the screen the event is held back, and SwitchTo moves the camera
        // itself.
        if (!isTapChange)
        {
            EvtDispatcher.Trigger(Events.OnUpgradePanelCloase);
        }
    }

    /// <summary>Unlocking an item brings the one behind it into the list.</summary>
    private void AddMissingRows(object[] args)
    {
        // Skips as many items as have rows already: with two rows and three models, only the third
        // is added. This relies on the model adding new items at the end and never reordering
        // them.
        foreach (BaseItemModel item in m_Model.GetBaseItemModels().Skip(m_ItemModels.Count))
        {
            // The row template is picked by world id, so BaseItems needs an entry for each world.
            var row = m_panel.BaseItems[CurrentWorld.GetId()].ShowCopy().Get<BaseItemCom>();
            row.Init(item);
            m_ItemComs.Add(row);
            m_ItemModels.Add(item);
            // A level of any item moves the factory's progress, which the header shows.
            bindings.On(item.m_levelUpCb, RefreshHeader);
        }

        RefreshHeader(args);
    }

    private void RefreshHeader(object[] args)
    {
        // Repeated at each refresh, so the main panel stays hidden while this screen is open;
        // Close shows it again.
        Mgr.uiMgr.Get<MainPanel>()?.m_go.SetActive(false);

        float progress = m_Model.GetProgress();
        bool isFull = progress == 1f;
        m_panel.RankNumberTxt.Text = m_Model.GetRank().ToText();
        // Rounded for display only. A progress of 0.996 reads as 100%, yet isFull goes by the
        // exact value.
        m_panel.PercentageTxt.Text = ((int)MathF.Round(progress * 100f)).ToText() + "%";
        m_panel.RankProgressImg.FillAmount = progress;
        // At full progress either the rank button or the Max mark shows, depending on whether a
        // rank is left; below that the percentage and the bar show.
        m_panel.UpRankBtn.Node.SetActive(isFull && !m_Model.IsMaxRank());
        m_panel.Max.SetActive(isFull && m_Model.IsMaxRank());
        m_panel.PercentageTxt.Node.SetActive(!isFull);
        m_panel.ProgressImg.Node.SetActive(!isFull);
    }

    private void OnRankUp(object[] args)
    {
        RefreshHeader(args);
        // Locked rows may have been waiting for this rank, so each one is redrawn.
        m_ItemComs.ForEach(row => row.OnRankAdd());
        m_panel.RankBackGroundImg.Node.Get<UiParticles>("Confetti").Play();
    }

    private void BuildSeats(object[] args)
    {
        // Hidden as well, or the old cards would hold their places in the layout until the frame's end.
        foreach (BaseManagerCom card in m_Managers)
        {
            card.Node.SetActive(false);
            card.Node.Destroy();
        }

        m_Managers.Clear();
        var purchase = m_panel.UnLockSeatItem.Get<UnLockSeatCom>();
        purchase.Refresh();

        // A seat without a manager comes with null and still gets a card, set up as empty.
        foreach ((int seat, ManagerNodeModel? manager) in m_Model.GetManager())
        {
            var card = m_panel.ActiveItem.ShowCopy().Get<BaseManagerSeatCom>();
            if (manager is null)
            {
                card.Init();
            }
            else
            {
                card.Init(manager, true);
            }

            // The seat number ties the card to its place in the factory, so it is set for empty
            // and taken seats alike.
            card.SetFactoryModle(m_Model, seat);
            m_Managers.Add(card);
        }

        purchase.Init(m_Model);
        // Moves the card that sells a seat behind the copies just added, to the end of the row.
        purchase.Node.SiblingIndex = m_panel.ActiveRoot.ChildCount - 1;
        // The inner layout goes first, because the outer one is arranged around its size.
        m_panel.ActiveRoot.Get<LayoutGroup>().LayOutNow();
        m_panel.ActiveRoot.Parent!.Get<LayoutGroup>().LayOutNow();
    }

    private void ExtraBonusBtnCB()
    {
        EvtDispatcher.Trigger(Events.OnChangeToManager);
        TurnPage(toManagers: true);
    }

    private void TurnPage(bool toManagers)
    {
        Mgr.audioMgr.PlaySound(Sounds.Button);
        m_panel.UpgradeDataSRct.Node.SetActive(!toManagers);
        m_panel.ExtraDataSRct.Node.SetActive(toManagers);
        // Stops a slide still under way, or two tweens would pull the mark in different directions
        // after quick presses.
        m_panel.ShowButtonImg.Node.KillTweens();
        m_panel.ShowButtonImg.Node.TweenLocalX(toManagers ? PageMarkX : -PageMarkX, PageMarkSeconds);
        m_panel.ExtraBonusTxt.Color = toManagers ? Color.White : OtherPageColor;
        m_panel.UpgradeTxt.Color = toManagers ? OtherPageColor : Color.White;
    }

    private void InitTab(UiButton tab, BaseFactoryModle factory)
    {
        // The current factory's tab is highlighted and gets no handler, so pressing it does
        // nothing.
        bool isCurrent = factory.GetFactoryType() == m_Model.GetFactoryType();
        tab.Node.Child("bg").SetActive(isCurrent);
        tab.Node.Child("TypeIcons").ShowOnly(BuildingLooks.Icon(CurrentWorld.GetId(), factory.Type));
        if (!isCurrent)
        {
            bindings.On(tab, () => SwitchTo(factory));
        }
    }

    private void SwitchTo(BaseFactoryModle factory)
    {
        // Has to be set before the close, because Close reads it to decide whether to announce
        // itself.
        isTapChange = true;
        Mgr.audioMgr.PlaySound(Sounds.Button);
        Mgr.uiMgr.Close<UpgradePanel>();
        ChangeCameraMove(factory.GetFactoryType());
        // Only the small coal area can be locked here; its tab then leads to the popup that sells
        // it instead of the upgrade screen.
        if (factory is SmallCoalAreaModel { IsUnLocak: false } locked)
        {
            Mgr.uiMgr.Add<UnLockPanel>().Init(locked);
        }
        else
        {
            Mgr.uiMgr.Add<UpgradePanel>().Init(factory);
        }
    }

    private void UpRankBtnCB()
    {
        Mgr.audioMgr.PlaySound(Sounds.RankUp);
        // Advance is tried only at full progress. The event goes out after it succeeds, so GetRank
        // already gives the new rank.
        if (m_Model.GetProgress() == 1f && m_Model.Advance())
        {
            UpRankEvent(m_Model);
        }
    }

    /// <summary>Only the first two worlds' milestones have tokens.</summary>
    private static void UpRankEvent(BaseFactoryModle _modle)
    {
        string kind = _modle.Type switch
        {
            0 or 4 => "coalmine",
            1 => "conveyer",
            2 => "office",
            3 => "automine",
            5 => "rotarymine",
            _ => "",
        };
        // World ids count from 0 and the names from 1: in world 0, a factory of type 1 that
        // reaches rank 2 gives "world1_conveyer_2", and its token is looked up as
        // "Token_world1_conveyer_2".
        string milestone = $"world{(CurrentWorld.GetId() + 1).ToText()}_{kind}_{_modle.GetRank().ToText()}";
        Mgr.analyMgr.AdjustEvent(milestone);
        // A milestone without a token is still reported by name above.
        if (BuildSettings.Find("Token_" + milestone) is { } token)
        {
            Mgr.analyMgr.AdjustTokenEvent(token);
        }
    }

    /// <summary>
    /// A click beside the screen closes it, and takes a bonus mine that the view showed there: the view goes back as the screen
    /// closes, and the mine would be gone from under the pointer.
    /// </summary>
    private static void CloseOverWorld()
    {
        // Null when no mine lies under the pointer, and then the click only closes the screen.
        BonusMine? mine = CameraRaycastEvent.Main.BonusMineAt(Input.PointerPosition);
        CloseBtnCB();
        mine?.ColliderCB();
    }

    private static void CloseBtnCB()
    {
        Mgr.audioMgr.PlaySound(Sounds.Close);
        Mgr.uiMgr.Close<UpgradePanel>();
    }
}
