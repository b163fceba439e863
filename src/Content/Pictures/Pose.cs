namespace Pithead.Content;

/// <summary>A model and how to picture it. The size is in pixels, and the default yaw shows a vehicle's front and side.</summary>
public sealed record Pose(Action<Node> Build, float Yaw = 135f, float Pitch = 26f, int Size = 384)
{
    /// <summary>As the game's camera sees things.</summary>
    public const float BuildingYaw = 37f;
}
