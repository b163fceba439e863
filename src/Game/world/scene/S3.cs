namespace Pithead.World;

/// <summary>The scene of the moon.</summary>
public class S3 : BaseGameScene
{
    public override void Init(int _worldIndex)
    {
        OpenWorld(2, checksTutorials: true);
        base.Init(_worldIndex);
    }
}
