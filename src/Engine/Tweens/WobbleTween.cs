namespace Pithead.Engine;

/// <summary>Swings a node's scale through a list of offsets and back to where it began: a punch or a shake.</summary>
internal sealed class WobbleTween(Node node, Vector3[] swings, float seconds) : Tween(node, seconds)
{
    private readonly Node scaled = node;
    private Vector3 rest;

    private protected override void Begin() => rest = scaled.LocalScale;

    private protected override void Apply(float share)
    {
        float place = share * (swings.Length + 1);
        int next = (int)place;
        scaled.LocalScale = rest + Vector3.Lerp(Swing(next - 1), Swing(next), Ease.InOutSine.At(place - next));
    }

    private Vector3 Swing(int index) => index >= 0 && index < swings.Length ? swings[index] : Vector3.Zero;
}
