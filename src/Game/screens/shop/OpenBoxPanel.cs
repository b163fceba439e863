/*
 * Plays the reveal of a box whose contents are settled beforehand by Roll. Each accepted tap goes
 * from ClickBtnCB to RevealNext, which raises a manager card, then the coin card, and finally lays
 * out the summary; one more tap closes the panel. MoveTweener holds off taps while a card moves or
 * counts, and ClickNum and RewardNum track the position. Cards turn into experience as they are
 * counted on screen, and HandOver pays the rest, so closing early loses nothing.
 */
namespace Pithead.Screens;

/// <summary>Opens a box, tap by tap: a card for each manager, one for the coins, and then all of them side by side.</summary>
public sealed partial class OpenBoxPanel : UIObject
{
    private const float FirstCardAfter = 0.25f;
    private const float LidSeconds = 0.25f;
    private const float GrowAfter = 0.1f;
    private const float GrowSeconds = 0.2f;
    private const float RiseSeconds = 0.26f;
    private const float CardHeight = 374f;
    private const float CountSeconds = 1f;
    private const float SummaryStartScale = 0.75f;
    private const float SummarySeconds = 0.5f;

    /// <summary>The box whose summary needs the larger layout.</summary>
    private const int BiggestBox = 3;

    /// <summary>
    /// RewardNum gets here one step after the last card. With 2 managers it starts at 3, falls to
    /// 2, 1 and 0 for the managers and the coins, and to -1 for the summary.
    /// </summary>
    private const int SummaryShown = -1;

    public OpenBoxPanelCom m_panel = null!;
    public Animator m_Animator = null!;

    /// <summary>The index of the next prize to reveal; the coins come after the managers.</summary>
    public int ClickNum;

    /// <summary>The cards still in the box.</summary>
    public int RewardNum;

    /// <summary>
    /// The last card that finished rising, hidden at the next reveal; null before the first.
    /// </summary>
    public Node? OldTra;
    public Node? CurrentTra;

    /// <summary>Taps wait for it.</summary>
    public Tween? MoveTweener;

    public override void Init()
    {
        m_panel = m_go.Get<OpenBoxPanelCom>();
        Mgr.uiMgr.Get<TopPanel>()?.SetCurrentSortLayer(GetCurrentSortLayer() - 1);
        LiftOverFullScreens();
    }

    public void Init(BoxData _data)
    {
        if (!FirstFilling())
        {
            return;
        }

        m_Data = _data;
        Roll();
        // Comes after Roll, which marks the contents as owed; until then HandOver does nothing.
        BeforeQuit.Settle(m_go, HandOver);
        InitUi();
        bindings.On(m_panel.ClickBtn, ClickBtnCB);
        // The first card comes without a tap. If the player taps sooner, that tap reveals it, and
        // this call finds the card still rising for its 0.26 seconds and is ignored.
        m_panel.RunAfter(FirstCardAfter, ClickBtnCB);
    }

    /// <summary>
    /// Ignored taps return before the event is triggered, so listeners hear only of taps that
    /// revealed something or closed the panel.
    /// </summary>
    public void ClickBtnCB()
    {
        if (IsClosed || MoveTweener?.IsPlaying == true)
        {
            return;
        }

        if (RewardNum == SummaryShown)
        {
            Mgr.audioMgr.PlaySound(Sounds.Close);
            Mgr.uiMgr.Close<OpenBoxPanel>();
        }
        else
        {
            RevealNext();
        }

        EvtDispatcher.Trigger(Events.OnOpenBoxPanelClick);
    }

    /// <summary>
    /// Pays whatever is still owed. HandOver clears its flag on the first run, so having it
    /// registered with BeforeQuit as well can't pay twice.
    /// </summary>
    public override void Close()
    {
        HandOver();
        base.Close();
    }

    private static Node FillManager(Node card, CardPrize prize)
    {
        ManagerCard.ShowFace(card, prize.Manager);
        card.Child("New").SetActive(prize.Manager.IsNew());
        card.Get<UiText>("CardNum").Text = prize.Cards.ToText();
        return card;
    }

    private static Node FillMoney(Node card, BigInteger coins)
    {
        card.Get<UiText>("MoneyNum").Text = StringUtils.GetNumStr(coins);
        return card;
    }

    private static void ShowLevel(Node card, ManagerNodeModel manager) => ManagerCard.ShowLevel(
        manager, card.Get<UiText>("LevelValue"), card.Get<UiText>("Percentage"), BarOf(card), card.Child("Max"));

    private static UiImage BarOf(Node card) => card.Get<UiImage>("Progress/ItemProgress");

    private static void ShowCardEffect(Node item, float seconds)
    {
        item.LocalScale = new Vector3(SummaryStartScale);
        item.TweenScale(1f, seconds).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Needs Roll's ManagerNum for the count; the extra one is the coin card. LevelType also serves
    /// as the child index of the box picture.
    /// </summary>
    private void InitUi()
    {
        m_panel.TitleTxt.Text = Loc.Get(m_Data.Name);
        m_panel.Boxs.ShowOnly(m_Data.LevelType);
        m_Animator = m_panel.Boxs.Child(m_Data.LevelType).Get<Animator>();
        SetRewardNum(ManagerNum + 1);
    }

    private void SetRewardNum(int left)
    {
        RewardNum = left;
        // The summary step takes the count to -1, which the player sees as 0.
        m_panel.RewardNumTxt.Text = Math.Max(left, 0).ToText();
    }

    private void RevealNext()
    {
        SetRewardNum(RewardNum - 1);
        OldTra?.SetActive(false);
        m_panel.NextHint.SetActive(false);
        // ClickNum equals the number of cards already raised, so with 2 managers 0 and 1 pick
        // managers, 2 the coins and 3 the summary.
        if (ClickNum < m_RewardManagers.Count)
        {
            CardPrize prize = m_RewardManagers[ClickNum];
            Node card = CreatManagerRoot(prize);
            Raise(card, () => Show(card, prize));
        }
        else if (ClickNum == m_RewardManagers.Count)
        {
            Raise(CreatMoneyRoot(MoneyNum), InviteTap);
        }
        else
        {
            m_RewardManagers.ForEach(CreatManagerItem);
            CreatMoneyItem(MoneyNum);
            m_panel.CollectHint.SetActive(true);
        }
    }

    /// <summary>
    /// Starts the card's rise and runs the follow-up when it arrives. Only the rise is kept in
    /// MoveTweener: it ends after 0.26 seconds, slightly before the growth, which waits 0.1 and
    /// takes 0.2.
    /// </summary>
    private void Raise(Node card, Action then)
    {
        Mgr.audioMgr.PlaySound(Sounds.Card);
        m_Animator.SetBool("OpenAgain", true);
        m_panel.RunAfter(LidSeconds, () => m_Animator.SetBool("OpenAgain", false));
        m_panel.Confetti.Get<UiParticles>().Play();

        CurrentTra = card;
        card.TweenScale(1f, GrowSeconds).Eased(Ease.OutBack).Delayed(GrowAfter);
        MoveTweener = card.TweenLocalY(CardHeight, RiseSeconds).Eased(Ease.Linear).Then(() =>
        {
            OldTra = card;
            // For a manager this puts the counting tween into MoveTweener, so taps stay blocked
            // until the count is over too.
            then();
            ClickNum++;
        });
    }

    /// <summary>Counts a prize's cards into the manager's experience.</summary>
    private void Show(Node card, CardPrize prize)
    {
        ManagerNodeModel manager = prize.Manager;
        // Read before any card is counted, so the level-up mark stays on for the rest of the count
        // once a level is gained.
        int levelBefore = manager.GetLevel();
        UiImage bar = BarOf(card);
        MoveTweener = Tweens.Count(card, 0, prize.Cards, CountSeconds, CountUpTo).Eased(Ease.Linear).Then(InviteTap);

        void CountUpTo(int count)
        {
            (float shown, int level) = (bar.FillAmount, manager.GetLevel());
            // The tween may report the same number again; without a new card the glide under way
            // is left alone. This also keeps a prize of no cards from reaching the division below.
            if (!prize.CountUpTo(count))
            {
                return;
            }

            ShowLevel(card, manager);
            card.Child("LevelUp").SetActive(manager.GetLevel() > levelBefore);

            // The bar glides from card to card; at a new level it runs to the end and starts again.
            bool hasWrapped = manager.GetProgress() == 0f;
            bar.KillTweens();
            // Within a level the bar goes on from where it stands, say from 0.4 to 0.6. If a card
            // lifts the level and leaves progress at 0.1, it starts from 0. If progress is exactly
            // 0, it fills to 1 first and drops to 0 when the tween ends.
            bar.FillAmount = hasWrapped || manager.GetLevel() == level ? shown : 0f;
            // Each glide gets one card's part of the second, so 20 cards take 0.05 seconds each.
            bar.TweenFill(hasWrapped ? 1f : manager.GetProgress(), CountSeconds / prize.Cards).Eased(Ease.Linear)
                .Then(() => bar.FillAmount = manager.GetProgress());
        }
    }

    private void InviteTap() => m_panel.NextHint.SetActive(true);

    private Node CreatManagerRoot(CardPrize prize)
    {
        Node card = FillManager(m_panel.ManagerRoot.ShowCopy(), prize);
        card.Get<UiText>("Name").Text = prize.Manager.GetName();
        ShowLevel(card, prize.Manager);
        return card;
    }

    private Node CreatMoneyRoot(BigInteger coins) => FillMoney(m_panel.MoneyRoot.ShowCopy(), coins);

    private void CreatManagerItem(CardPrize prize) => FillManager(AddToSummary(m_panel.ManagerItem), prize);

    private void CreatMoneyItem(BigInteger coins) => FillMoney(AddToSummary(m_panel.MoneyItem), coins);

    /// <summary>
    /// Copies the template into the layout for this box and switches the copy on before it grows to
    /// full size.
    /// </summary>
    private Node AddToSummary(Node template)
    {
        Node item = template.Clone(m_Data.LevelType == BiggestBox ? m_panel.RootMax : m_panel.Root);
        item.SetActive(true);
        ShowCardEffect(item, SummarySeconds);
        return item;
    }
}
