using System.Text.Json.Nodes;

namespace Pithead.Playtest;

/// <summary>Long runs of the coal chain.</summary>
public static class SoakCommands
{
    public enum SpeedButton
    {
        Free,
        Held,
    }

    /// <summary>Plays under a <see cref="CoalAudit"/>, straight after a preset. Prints totals, and peak counts by quarter.</summary>
    [Command("soak")]
    public static void Soak(GameDriver game, int minutes, SpeedButton button = SpeedButton.Free)
    {
        const int Quarters = 4;
        const int SampleSeconds = 15;

        var audit = new CoalAudit(game);
        int[] objects = new int[Quarters];
        int[] listeners = new int[Quarters];
        for (int second = 0; second < minutes * 60; second += SampleSeconds)
        {
            // Again and again, for the vehicles that have left the garage since.
            if (button == SpeedButton.Held)
            {
                EvtDispatcher.Trigger(Events.OnUpSpeed);
            }

            audit.Play(SampleSeconds);
            int quarter = second * Quarters / (minutes * 60);
            objects[quarter] = Math.Max(objects[quarter], Stage.NodeCount);
            listeners[quarter] = Math.Max(listeners[quarter], EvtDispatcher.ListenerCount);
        }

        game.Options.Output.WriteLine(new JsonObject
        {
            ["mined"] = (long)audit.Mined,
            ["crushed"] = (long)audit.Crushed,
            ["wasted"] = (long)audit.Wasted,
            ["sold"] = (long)audit.Sold,
            ["objects"] = new JsonArray([.. objects.Select(count => (JsonNode)count)]),
            ["listeners"] = new JsonArray([.. listeners.Select(count => (JsonNode)count)]),
        }.ToJsonString());
    }
}
