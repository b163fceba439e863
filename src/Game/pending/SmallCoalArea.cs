/*
 * A component whose Init leaves the given model unread and unstored.
 */
namespace Pithead.World;

public class SmallCoalArea : Component
{
    public void Init(SmallCoalAreaModel _model)
    {
    }
}
