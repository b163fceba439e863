namespace Pithead.Screens;

// What is in the box, and handing it over.
public sealed partial class OpenBoxPanel
{
    /// <summary>The rarities tried, once each for a whole box, when a draw finds nobody. The last stands for any.</summary>
    private static readonly int[] cardList = [1, 2, 3];

    public readonly List<int> m_UsedManager = [];
    public BoxData m_Data = null!;
    public ManagerModel model = null!;

    /// <summary>In the order in which they are revealed.</summary>
    public List<CardPrize> m_RewardManagers = [];

    public int ManagerNum;
    public BigInteger MoneyNum;

    private readonly List<int> useCarList = [];
    private bool isOwed;

    private void Roll()
    {
        model = DataStatic.manager;
        if (DataStatic.shop.IsFristOpenBox)
        {
            InitTutorialReward();
        }
        else
        {
            InitReward();
        }

        MoneyNum = Boxes.CoinsIn(m_Data);
        RefreshRewardManagers();
        isOwed = true;
    }

    private void InitTutorialReward()
    {
        ManagerNum = 1;
        AddPrize(ManagerIds.FirstBox, m_Data.CardNum);
        DataStatic.shop.IsFristOpenBox = false;
    }

    private void InitReward()
    {
        ManagerNum = Math.Min(m_Data.ManagerNum, model.m_CardPool.Count);
        int remaining = m_Data.CardNum;
        int share = m_Data.CardNum / Math.Max(ManagerNum, 1);
        for (int i = 0; i < ManagerNum; i++)
        {
            int cards = i == ManagerNum - 1 ? remaining : (int)(Rng.Range(m_Data.MinProbability, m_Data.MaxProbability) * share);
            remaining -= cards;
            AddPrize(DrawManager(), cards);
        }
    }

    private int DrawManager()
    {
        int rolled = Math.Max(0, ToolManager.Instance.GetIndexByWeight([m_Data.OrdinaryWeight, m_Data.RareWeight, m_Data.EpicWeight]));
        int id = Draw(rolled);
        foreach (int rarity in cardList)
        {
            if (id < 0 && !useCarList.Contains(rarity))
            {
                id = Draw(rarity);
            }
        }

        // Even with every retry spent there is somebody left, as a box never holds more managers than the pool.
        return id < 0 ? Draw((int)LevelType.Epic) : id;
    }

    private int Draw(int rarity)
    {
        useCarList.Add(rarity);
        return model.GetNewDataId(rarity, m_UsedManager);
    }

    private void AddPrize(int id, int cards)
    {
        model.AddNode(id);
        m_RewardManagers.Add(new CardPrize(model.GetManagerModelById(id)!, cards));
        m_UsedManager.Add(id);
    }

    private void RefreshRewardManagers() => m_RewardManagers = [.. m_RewardManagers.OrderByDescending(it => it.Manager.GetLevelType())];

    /// <summary>Gives the player whatever the reveal hasn't yet: the coins, and any cards that it didn't get to.</summary>
    private void HandOver()
    {
        if (!isOwed)
        {
            return;
        }

        isOwed = false;
        m_RewardManagers.ForEach(prize => prize.CountUpTo(prize.Cards));
        DataStatic.GetCurrentWorld().SetCoin(MoneyNum);
        DataStatic.TransactionCoinEvent(MoneyNum, false, "OpenBox", m_Data.Name, m_Data.LevelType == 0 ? "VIDEO" : "TRADE");
    }
}
