namespace Pithead.Framework;

/// <summary>A level piece of ground with a polygon outline, and the higher or lower pieces inside it.</summary>
public sealed class Ground(List<Vector3> points, float y)
{
    public List<Vector3> points = points;
    public float groundY = y;

    /// <summary>Lowest first.</summary>
    public List<Ground> childrens = [];

    public void Add(Ground child) => childrens.Insert(childrens.FindLastIndex(other => other.groundY <= child.groundY) + 1, child);

    public bool IsInArea(Vector3 position) => position.IsInArea(points);

    public float GetYByPos(Vector3 position)
    {
        for (int i = childrens.Count - 1; i >= 0; i--)
        {
            if (childrens[i].IsInArea(position))
            {
                return childrens[i].groundY;
            }
        }

        return groundY;
    }
}
