namespace Pithead.World;

/// <summary>The scene of the snow mine.</summary>
public class S2 : BaseGameScene
{
    public override void Init(int _worldIndex)
    {
        OpenWorld(1, checksTutorials: false);
        base.Init(_worldIndex);
    }
}
