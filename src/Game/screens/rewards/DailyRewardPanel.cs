/*
 * Shows the seven-day calendar and pays the day's reward on closing. Init with the day picks the
 * cell, binds the buttons and draws the days. The plain buttons close at once, while the advert
 * button first sets Value and then closes, so Close is the one place that signs up and pays. Value
 * must therefore be final before Close runs.
 */
namespace Pithead.Screens;

/// <summary>The sign-in calendar. Closing it, in any way, records the day and gives its reward.</summary>
public sealed class DailyRewardPanel : PopupPanel
{
    private const int DaysInCalendar = 7;
    /// <summary>
    /// The box types also choose the box: the type less 1 is its index in BoxModels, so 2 gives box
    /// 1 and 3 gives box 2.
    /// </summary>
    private const int DiamondReward = 1, RareBoxReward = 2, EpicBoxReward = 3;
    private const float PastDayAlpha = 0.5f;

    public DailyRewardPanelCom m_panel = null!;
    public List<DailyRewardData> m_RewardDatas = [];
    public int m_CurrentDayIndex;

    /// <summary>2 once an advert has doubled the reward.</summary>
    public int Value = 1;

    public override void Init()
    {
        DataStatic.ShowBanner(this);
        m_panel = m_go.Get<DailyRewardPanelCom>();
    }

    /// <param name="_day">Which sign-in this is, counting from 1.</param>
    public void Init(int _day)
    {
        if (!FirstFilling())
        {
            return;
        }

        // Sign-ins 1 to 7 give 0 to 6, and the eighth starts again at 0.
        m_CurrentDayIndex = (_day - 1) % DaysInCalendar;
        InitData();
        InitEvent();
        RefreshUI();
        DayEvent(_day);
    }

    public void CloseBtnCB() => Mgr.uiMgr.Close<DailyRewardPanel>();

    public void ADBtnCB()
    {
        Mgr.audioMgr.PlaySound(Sounds.Button);
        AdvertOffer.Run(m_panel.ADBtn, "SignReward", watched =>
        {
            // The panel may have been closed during the advert; closing again would sign up and
            // pay a second time.
            if (!IsClosed)
            {
                Value = watched ? 2 : 1;
                CloseBtnCB();
            }
        });
    }

    public override void Close()
    {
        base.Close();
        PlayerStatic.Signup();
        GetReward();
    }

    private static void DayEvent(int _day)
    {
        Log.Info("D" + _day.ToText());
        if (_day is 3 or 7)
        {
            Attribution.Milestone($"d{_day.ToText()}_retained");
        }
    }

    private void InitData() => m_RewardDatas = DicStatic.resources.m_DailyRewardData;

    private void InitEvent()
    {
        bindings.On(m_panel.CloseBackGroundBtn, CloseBtnCB);
        bindings.On(m_panel.CloseBtn, CloseBtnCB);
        bindings.On(m_panel.GetBtn, CloseBtnCB);
        bindings.On(m_panel.ADBtn, ADBtnCB);
    }

    private void RefreshUI()
    {
        m_panel.ADBtn.Node.SetActive(!DataStatic.HasNoAD);
        // The cells come from the layout and the rewards from the data, so there must be at least
        // as many rewards as cells.
        foreach ((int index, Node cell) in m_panel.Days.Children.Index())
        {
            RefReshDayData(cell, m_RewardDatas[index], index);
        }
    }

    private void RefReshDayData(Node _day, DailyRewardData _data, int _dayIndex)
    {
        bool isPast = _dayIndex < m_CurrentDayIndex;
        _day.Child("Icons").ShowOnly(_data.IconIndex);
        _day.Child("Select").SetActive(_dayIndex == m_CurrentDayIndex);
        _day.Child("FinishIcon").SetActive(isPast);
        _day.Get<UiText>("Day").Text = Loc.Format("DailyRewardPanel_Day", _dayIndex + 1);
        // A single item shows no number.
        _day.Get<UiText>("Num").Text = _data.Num == 1 ? "" : _data.Num.ToText();
        if (isPast)
        {
            // Only the icon in use is faded, as ShowOnly has picked it from the others.
            Node[] faded = [_day.Child("BackGround"), _day.Child("Day"), _day.Child("Num"), _day.Child("Icons").Child(_data.IconIndex)];
            Array.ForEach(faded, part => part.Get<Graphic>().Color = Color.White.WithAlpha(PastDayAlpha));
        }
    }

    private void GetReward()
    {
        // With no entry for the day, today is null and nothing is paid, though the sign-in is
        // still recorded.
        DailyRewardData? today = m_RewardDatas.ElementAtOrDefault(m_CurrentDayIndex);
        if (today?.RewardType == DiamondReward)
        {
            EvtDispatcher.Trigger(Events.OnDiamondAnim, m_panel.Days.Position, today.Num * Value);
        }
        else if (today?.RewardType is RareBoxReward or EpicBoxReward)
        {
            // A stock holds one box at most, so there is nothing for an advert to double.
            DataStatic.shop.BoxModels[today.RewardType - 1].Add();
        }
    }
}
