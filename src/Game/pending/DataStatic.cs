/*
 * Answers with fixed values: a null config whose setter drops what it is given, world 0 with scene
 * "S1", and a new PlayerInfo on each read.
 */
namespace Pithead.Economy;

public static class DataStatic
{
    public static PlayerConfig? ConfigInst { get => null; set { } }
    public static PlayerInfo playerInfo => new();
    public static void Init() { }
    public static (int Id, (int Id, string Scene) data) GetCurrentWorld() => (0, (0, "S1"));
    public static int GetCurrentWorldID() => 0;
    public static void PopupEvent(string name, string location, string action, string type) { }
}
