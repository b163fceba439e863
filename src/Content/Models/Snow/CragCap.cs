namespace Pithead.Content;

/// <summary>Keeps the top of an upright strip in shape while the game stretches the strip, and shrinks it away with the last step.</summary>
public sealed class CragCap : Component
{
    private float shownHeight = -1;

    protected override void OnDraw()
    {
        float height = Node.Parent!.LocalScale.Y;
        if (height != shownHeight)
        {
            shownHeight = height;
            float size = Maths.Clamp01(height);
            Node.LocalScale = new Vector3(size, 1 / MathF.Max(height, 1), size);
        }
    }
}
