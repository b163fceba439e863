namespace Pithead.Playtest;

/// <summary>Skipping the boxes, to look at the managers' screens as a player who has found them would.</summary>
public static class ManagerCommands
{
    /// <summary>Hires managers at level 1: their ids joined by commas, or "all".</summary>
    [Command("hire")]
    public static void Hire(GameDriver game, string ids)
    {
        ManagerModel roster = DataStatic.manager;
        IEnumerable<int> wanted = ids == "all"
            ? [.. roster.UnActiveModels.Select(manager => manager.GetId())]
            : ids.Split(',').Select(id => int.TryParse(id, out int number) ? number : throw new PlaytestException($"\"{id}\" is no manager id."));
        foreach (int id in wanted)
        {
            if (roster.GetManagerModelById(id) is not { } manager)
            {
                throw new PlaytestException($"There is no manager {id.ToText()}.");
            }

            if (manager.GetLevel() == 0)
            {
                roster.AddNode(id);
            }
        }

        game.Frame();
    }
}
