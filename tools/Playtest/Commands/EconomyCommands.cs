/*
 * Prints the state of the running game as one line of JSON, and replaces the save with one built
 * to order. StartBuiltUp first tears down the scene, its listeners and the stored data, then sets
 * up new data, finishes the tutorials, fills the worlds before the chosen one with stars and
 * builds up the chosen one. It works on the static DataStatic and Mgr, so the order of its steps
 * matters, and the restart comes last to show the result.
 */
using System.Text.Json.Nodes;

namespace Pithead.Playtest;

/// <summary>Looking at the player's progress, and skipping ahead in it.</summary>
public static class EconomyCommands
{
    [Command("state")]
    public static void State(GameDriver game)
    {
        BaseWorldModel world = DataStatic.GetCurrentWorld();
        IEnumerable<Node> screens = Mgr.uiMgr.GetUIRoot().Children.Where(node => node.IsActive);
        // Coins, coal and coin speed are those of the current world, while stars and orderCoal
        // hold one entry for each world; a world without a current order gives null there.
        var state = new JsonObject
        {
            ["world"] = world.GetId(),
            ["gameSeconds"] = DataStatic.player.GetGameTime(),
            ["coins"] = world.GetCoin().ToText(),
            ["diamonds"] = DataStatic.player.GetDiamond(),
            ["stars"] = new JsonArray([.. DataStatic.player.worlds.Select(each => (JsonNode)each.GetStarNum())]),
            ["coalSold"] = world.GetCoalNumber(),
            ["orderCoal"] = new JsonArray([.. DataStatic.player.worlds.Select(each => (JsonNode?)each.OrderModel.CurrentOrder?.GetCoalValue())]),
            ["coinSpeed"] = world.GetCoinSpeed().ToText(),
            ["screens"] = new JsonArray([.. screens.Select(node => (JsonNode)node.Name)]),
            ["inTutorial"] = DataStatic.IsTutorial,
            ["objects"] = Stage.NodeCount,
            ["listeners"] = EvtDispatcher.ListenerCount,
        };
        game.Options.Output.WriteLine(state.ToJsonString());
    }

    /// <summary>
    /// Restarts on a new save: tutorials and today's sign-in done, and one world built up to the caps of a rank (0: nothing bought).
    /// </summary>
    [Command("preset")]
    public static void Preset(GameDriver game, int worldId, int rank) => StartBuiltUp(game, worldId, rank, neglected: "");

    /// <param name="neglected">The name of items that stay at the caps of the rank before.</param>
    public static void StartBuiltUp(GameDriver game, int worldId, int rank, string neglected)
    {
        // Checked before anything is torn down, so a wrong argument leaves the save and the scene
        // as they were.
        if (worldId is < 0 or >= PlayerInfo.WorldCount || rank is < 0 or > 5)
        {
            throw new PlaytestException("A preset takes a world from 0 to 2 and a rank from 0 to 5.");
        }

        // The running scene must not hear of any of this: its machines would answer every level bought.
        Mgr.uiMgr.ClearAll();
        Stage.Unload();
        EvtDispatcher.RemoveAllListener();
        Mgr.saveMgr.DeleteAllData();
        DataStatic.Init();

        FinishTutorials();
        PlayerStatic.Signup();
        for (int id = 0; id < worldId; id++)
        {
            // UnlockStarMax acts on the current world, so each one must be made current first. For
            // worldId 2 this covers worlds 0 and 1.
            DataStatic.player.ChangeWorld(id);
            DataStatic.GetCurrentWorld().UnlockStarMax();
        }

        DataStatic.player.ChangeWorld(worldId);
        if (rank > 0)
        {
            BuildUp(DataStatic.GetCurrentWorld(), rank, neglected);
        }

        game.Restart();
    }

    private static void FinishTutorials()
    {
        DataStatic.tutorial.FinishNewTutorial();
        foreach (TutorialType type in Enum.GetValues<TutorialType>())
        {
            DataStatic.tutorial.FinishTutorial(type);
        }

        DataStatic.player.worlds.ForEach(world => world.GetTaskInfo().IsOpenBoxTutorial = true);
    }

    private static void BuildUp(BaseWorldModel world, int rank, string neglected)
    {
        world.m_SmallCoalAreaModel.IsUnLocak = true;
        foreach (BaseFactoryModle factory in world.m_FactoryModles)
        {
            // Advances rank - 1 times: rank 1 leaves the factory as it is, rank 3 advances it
            // twice. This precedes the levels, whose caps depend on the rank.
            for (int reached = 1; reached < rank; reached++)
            {
                factory.Advance();
            }

            // The filter runs lazily, so each item is tested only after those before it have been
            // unlocked and levelled.
            foreach (BaseItemModel item in factory.m_ItemModels.Where(item => item.GetIsUnlocking() || item.EnoughLeveltoUnlocking()))
            {
                item.Unlocking();
                // At rank 3 a neglected item stops at maxLV[1]; at rank 1 the index is -1, which
                // gives 0, so no level is bought.
                int goal = item.name == neglected ? item.maxLV.ElementAtOrDefault(factory.GetRank() - 2) : item.GetMaxLevel();
                // Also ends when AddLevel refuses, or an unreachable goal would loop forever. Star
                // experience is added once for each level gained.
                while (item.GetLevel() < goal && item.AddLevel())
                {
                    world.AddStarExperience();
                }
            }
        }

        DrillModle drills = world.m_CoalAreaModle.m_DrillModle;
        while (drills.m_NodeModels.Count < drills.m_Number.GetValue())
        {
            drills.AddNode();
        }
    }
}
