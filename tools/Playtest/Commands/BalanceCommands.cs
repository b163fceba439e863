using System.Text.Json.Nodes;

namespace Pithead.Playtest;

/// <summary>Measurements for tuning the tables.</summary>
public static class BalanceCommands
{
    /// <summary>Every vehicle is out of its garage, and the piles have found their level.</summary>
    private const double WarmUpSeconds = 300;

    /// <summary>Leaves the mine alone, and prints the coins a minute shown and earned, and the share of the coal that full piles waste.</summary>
    [Command("income")]
    public static void Income(GameDriver game, double minutes)
    {
        Takings takings = Measure(game, minutes);
        game.Options.Output.WriteLine(new JsonObject
        {
            ["shown"] = takings.Shown,
            ["earned"] = Math.Round(takings.Earned),
            ["ratio"] = Math.Round(takings.Earned / takings.Shown, 2),
            ["wasted"] = Math.Round(takings.Wasted, 2),
        }.ToJsonString());
    }

    /// <summary>For each kind of item, the percent of a preset's income that is lost if the levels of its last rank are left unbought.</summary>
    [Command("links")]
    public static void Links(GameDriver game, int world, int rank, double minutes = 20)
    {
        EconomyCommands.Preset(game, world, rank);
        double whole = Measure(game, minutes).Earned;
        var losses = new JsonObject();
        foreach (BaseItemModel item in DataStatic.GetCurrentWorld().m_FactoryModles.SelectMany(it => it.m_ItemModels).DistinctBy(it => it.name))
        {
            EconomyCommands.StartBuiltUp(game, world, rank, neglected: item.name);
            losses[item.name.Split('_')[^1]] = Math.Round(100 * (1 - Measure(game, minutes).Earned / whole));
        }

        game.Options.Output.WriteLine(losses.ToJsonString());
    }

    public static Takings Measure(GameDriver game, double minutes)
    {
        game.Wait(WarmUpSeconds);
        BaseWorldModel world = DataStatic.GetCurrentWorld();
        (BigInteger coins, double sold, double wasted) = (world.GetCoin(), world.GetCoalNumber(), WastedCoal());
        game.Wait(minutes * 60);
        (coins, sold, wasted) = (world.GetCoin() - coins, world.GetCoalNumber() - sold, WastedCoal() - wasted);
        return new Takings((double)world.GetCoinSpeed(), (double)coins / minutes, wasted / Math.Max(sold + wasted, 1));
    }

    private static double WastedCoal() => Stage.FindAll<CoalBlaster>().Sum(pile => pile.Wasted);

    /// <summary>Coins a minute, and the share of the crushed coal that found no room.</summary>
    public readonly record struct Takings(double Shown, double Earned, double Wasted);
}
