/*
 * A Click with three public float fields, which OnTapMove leaves untouched.
 */
namespace Pithead.World;

public class CameraMovePoint : Click
{
    public float X, Z, Size;
    public void OnTapMove() { }
}
