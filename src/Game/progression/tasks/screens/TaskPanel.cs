/*
 * Completes the shared task list with the bonus amount, analytics and adverts. Closing it also
 * hands out the first box and queues the box tutorial, once, after at least one group has been
 * finished.
 */
namespace Pithead.Progression;

/// <summary>The task screen. Leaving it with a first bonus in hand starts the tutorial on boxes.</summary>
public sealed class TaskPanel : TaskListPanel<TaskPanelCom>
{
    /// <summary>
    /// Read at each refresh of the buttons, so a change shows at the next refresh.
    /// </summary>
    protected override bool OffersAdvert => !DataStatic.HasNoAD;

    protected override string AdvertName => "questreward";

    public override void Init()
    {
        DataStatic.ShowBanner(this);
        base.Init();
    }

    public override void RefreshUI()
    {
        m_panel.RewardNumberTxt.Text = "x" + m_Model.RewardNum.ToText();
        base.RefreshUI();
    }

    public override void RewardBtnCB()
    {
        // Tested here as well as in the base, so that a press that pays nothing isn't reported
        // either. The report goes first, before the payment can change the group.
        if (m_Model.GetAllTaskFinish())
        {
            string world = DataStatic.GetCurrentWorldID().ToText();
            Mgr.analyMgr.Event(Const.E_mission + world, "missionfinish", DataStatic.player.GetGameTime().ToText());
            base.RewardBtnCB();
        }
    }

    public override void ADBtnCB()
    {
        DataStatic.AdShowEvent("Task", "X2", true);
        base.ADBtnCB();
    }

    public override void CloseBtnCB()
    {
        Mgr.audioMgr.PlaySound(Sounds.Close);
        Mgr.uiMgr.Close<TaskPanel>();
        DataStatic.PlayInterstitialAD();
    }

    public override void Close()
    {
        base.Close();
        // The model is null if the panel closes before it was filled; the pattern then fails and
        // no box is given.
        if (m_Model?.info is { FinishTaskGroupNum: >= 1, IsOpenBoxTutorial: false } record
            && !DataStatic.tutorial.HasFinishTutorial(TutorialType.OpBox))
        {
            /// <summary>
            /// Marked and saved before the box is added, so that closing the panel again can't give
            /// a second one.
            /// </summary>
            record.IsOpenBoxTutorial = true;
            m_Model.SaveInfo();
            DataStatic.shop.BoxModels[0].Add();
            TutorialMgr.AddBoxTutorial();
        }

        ScreenParts.AskForInterstitial();
    }
}
