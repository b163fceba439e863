namespace Pithead.Game.Tests;

public sealed class SaveCheckTests : EconomyTest
{
    private static readonly Dictionary<string, Action> Damage = new()
    {
        ["world id"] = () => DataStatic.playerInfo.CurrentWorldID = 7,
        ["a fourth world"] = () => DataStatic.playerInfo.worldInfos.Add(DataStatic.playerInfo.worldInfos[0]),
        ["coins"] = () => World.info.coin = "lots",
        ["date"] = () => World.info.lastLeaveGameDate = "",
        ["level"] = () => Drills.m_Speed.m_Info.level = 5000,
        ["rank"] = () => Drills.m_Speed.m_Info.Rank = 0,
        ["task"] = () => World.GetTaskInfo().currentTasks[0].id = 999,
        ["no task"] = () => World.GetTaskInfo().currentTasks[1] = null!,
        ["order"] = () => World.info.orderInfo.m_NodeInfos[0].m_DataId = 999,
        ["manager"] = () => DataStatic.managerInfo.m_NodeInfos.Add(new ManagerNodeInfo { Id = 12, Level = 1 }),
        ["product"] = () => DataStatic.shopInfo.BoxInfos[0].Id = 99,
    };

    public static TheoryData<string> Kinds => [.. Damage.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AnImpossibleValueBringsBackTheLastGoodSave(string kind)
    {
        DataStatic.player.SetDiamond(10);
        Game.Restart();
        DataStatic.player.SetDiamond(10);
        Damage[kind]();
        Game.Restart();
        Assert.Equal(20, DataStatic.player.GetDiamond());
    }
}
