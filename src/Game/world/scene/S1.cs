namespace Pithead.World;

/// <summary>The scene of the pit.</summary>
public class S1 : BaseGameScene
{
    public override void Init(int _worldIndex)
    {
        OpenWorld(0, checksTutorials: true);
        base.Init(_worldIndex);
    }
}
