/*
 * Keeps a position as three doubles and converts it to and from Vector3, narrowing each coordinate
 * to float on reading.
 */
namespace Pithead.Economy;

/// <summary>A saved position.</summary>
public sealed class DVector3 : BaseSaveInfo
{
    public double x;
    public double y;
    public double z;

    public override void InitDefault()
    {
    }

    public void SetData(Vector3 position) => (x, y, z) = (position.X, position.Y, position.Z);

    public Vector3 GetData() => new((float)x, (float)y, (float)z);
}
