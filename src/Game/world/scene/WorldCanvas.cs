namespace Pithead.World;

/// <summary>The canvas that lives in the scene and carries the order label over the train.</summary>
public class WorldCanvas : PersistentSingleton<WorldCanvas>
{
    public WorldOrderPanel GetWorldOrderPanel() => Node.Get<WorldOrderPanel>("WorldOrderPanel");
}
