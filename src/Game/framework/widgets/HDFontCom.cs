namespace Pithead.Framework;

/// <summary>Gives a label a larger font and scales it down to match, so that it looks the same but has finer glyphs.</summary>
public sealed class HDFontCom : Component
{
    private readonly Dictionary<Node, (Vector3 Scale, Vector3 Position)> children = [];
    private float originSize;
    private Vector3 scale = Vector3.One;
    private Vector2 size = Vector2.One;

    public float HDPlus { get; private set; } = 1f;

    private UiText txt => Node.Get<UiText>();

    /// <summary>Remembers the plain look, from which <see cref="MakeHD"/> works.</summary>
    public void Record()
    {
        (originSize, size, scale) = (txt.FontSize, txt.Rect.Size, Node.LocalScale);
        foreach (Node child in Node.Children)
        {
            children.TryAdd(child, (child.LocalScale, child.LocalPosition));
        }
    }

    public void MakeHD(float plus)
    {
        HDPlus = plus;
        (txt.FontSize, txt.Rect.Size, Node.LocalScale) = (originSize * plus, size * plus, scale / plus);
        foreach ((Node child, (Vector3 childScale, Vector3 position)) in children)
        {
            (child.LocalScale, child.LocalPosition) = (childScale * plus, position * plus);
        }
    }

    public void OnReset() => MakeHD(1f);
}
