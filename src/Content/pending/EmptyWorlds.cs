namespace Pithead.Content;

/// <summary>Lets the boot finish in worlds that have no scene yet.</summary>
public static class EmptyWorlds
{
    [Scene("S3", Order = 9999)]
    public static void Build(Node root)
    {
        if (!root.FindAll<BaseGameScene>().Any())
        {
            root.AddChild("Scene").Add<BaseGameScene>();
        }
    }
}
