/*
 * A component whose FollowTrain ignores the speed and moves nothing.
 */
namespace Pithead.World;

public class CameraRaycastEvent : Component
{
    public void FollowTrain(float speed)
    {
    }
}
