namespace Pithead.World;

/// <summary>The scene's celebration sprays, addressed by child index.</summary>
public class NozzleManager : PersistentSingleton<NozzleManager>
{
    public const int SmallAreaUnlocked = 0;
    public const int ForkliftLevelled = 2;
    public const int DrillLevelled = 3;
    public const int PriceLevelled = 4;
    public const int PileLevelled = 5;
    public const int BigDrillLevelled = 6;

    private const float BurstSeconds = 2;
    private const float HeightOnMachine = 0.5f;

    /// <summary>Plays a spray where it stands.</summary>
    public void Show(int index) => NozzleShow.ShowAll(Node.Child(index), BurstSeconds);

    /// <summary>A hidden copy of a spray, at the top of the scene.</summary>
    public Node Creat(int index)
    {
        Node spray = Node.Child(index).Clone();
        spray.SetActive(false);
        return spray;
    }

    /// <summary>Plays a copy of a spray that rides on a machine.</summary>
    public void ShowOn(Node machine, int index)
    {
        Node spray = Creat(index);
        spray.SetParent(machine);
        spray.LocalPosition = new Vector3(0, HeightOnMachine, 0);
        spray.LocalRotation = Quaternion.Identity;
        spray.SetActive(true);
        NozzleShow.ShowAll(spray, BurstSeconds);
        ToolManager.Instance.DestroyObj(BurstSeconds, spray);
    }
}
