namespace Pithead.Content;

/// <summary>Lets a craft that appears in mid-air streak into being. Looks only: its size is whole again long before it delivers.</summary>
public sealed class WarpsIn : Component
{
    private const float Seconds = 0.9f;

    protected override void OnShown()
    {
        Node.LocalScale = new Vector3(0.02f, 0.02f, 2.5f);
        Node.TweenScale(1, Seconds).Eased(Ease.OutCubic);
    }
}
