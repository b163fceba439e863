namespace Pithead.Game.Tests;

public sealed class SaveCheckTests : EconomyTest
{
    private static readonly Dictionary<string, Action> Damage = new()
    {
        ["world id"] = () => DataStatic.playerInfo.CurrentWorldID = 7,
        ["a fourth world"] = () => DataStatic.playerInfo.worldInfos.Add(DataStatic.playerInfo.worldInfos[0]),
        ["coins"] = () => World.info.coin = "lots",
        // Another world's: every save stamps the current world's dates afresh.
        ["date"] = () => DataStatic.playerInfo.worldInfos[1].lastLeaveGameDate = "",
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
        Game.Wait(S0.ProvingSeconds);
        DataStatic.player.SetDiamond(10);
        Damage[kind]();
        Game.Restart();
        Assert.Equal(20, DataStatic.player.GetDiamond());
    }

    public static TheoryData<string> Unreadable => ["another key", "garbage", "zeroes", "truncated"];

    /// <summary>The record is changed in the store itself after the last save, as a crash or another program would leave it.</summary>
    [Theory]
    [MemberData(nameof(Unreadable))]
    public void AnUnreadableRecordBringsBackTheLastGoodSave(string kind)
    {
        DataStatic.player.SetDiamond(10);
        Game.Restart();
        Game.Wait(S0.ProvingSeconds);
        DataStatic.player.SetDiamond(10);
        Game.Wait(3);
        string record = App.Store.Get(nameof(PlayerInfo))!;
        App.Store.Set(nameof(PlayerInfo), kind switch
        {
            "another key" => SettingsStoreHelper.RijndaelEncrypt(
                SettingsStoreHelper.RijndaelDecrypt(record, Const.APP_SECRET), new string('k', Const.APP_SECRET.Length)),
            "garbage" => "Glück auf! \u0001",
            "zeroes" => Convert.ToBase64String(new byte[record.Length / 4 * 3]),
            _ => record[..(record.Length / 2)],
        });

        Game.Crash();
        Assert.Equal(20, DataStatic.player.GetDiamond());
        Game.Crash();
        Assert.Equal(20, DataStatic.player.GetDiamond());
    }
}
