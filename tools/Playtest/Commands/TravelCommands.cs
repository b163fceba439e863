namespace Pithead.Playtest;

/// <summary>Moving between the worlds as a player does.</summary>
public static class TravelCommands
{
    /// <summary>Opens the map, clicks the world's button and waits until its scene is up.</summary>
    [Command("travel")]
    public static void Travel(GameDriver game, int worldId)
    {
        game.Tap("MapBtn");
        game.Wait(0.5);
        MapPanel map = Mgr.uiMgr.Get<MapPanel>() ?? throw new PlaytestException("The map did not open.");
        if (worldId < 0 || worldId >= map.WorldItemComs.Count)
        {
            throw new PlaytestException($"The map has no world {worldId}.");
        }

        game.Tap(map.WorldItemComs[worldId].GoBtn.Node);
        game.WaitForScene();
    }
}
