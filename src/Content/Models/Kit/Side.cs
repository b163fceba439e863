namespace Pithead.Content;

/// <summary>The way a wall faces, as the yaw that turns a south wall into it. The camera sees the south and the west.</summary>
public enum Side
{
    South = 0,
    West = 90,
    North = 180,
    East = 270,
}
