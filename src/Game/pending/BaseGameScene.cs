/*
 * A base component whose Init does nothing unless a subclass overrides it.
 */
namespace Pithead.World;

public class BaseGameScene : Component
{
    public virtual void Init(int worldIndex) { }
}
