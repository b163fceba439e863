namespace Pithead.Progression;

/// <summary>A dim layer whose hole lets through only the presses that would reach the right thing, not those on its neighbours.</summary>
public sealed class EventPermeate : Spotlight
{
    /// <summary>Asked about a screen point inside the hole. Without it nothing gets through.</summary>
    public Func<Vector2, bool>? Admits { get; set; }

    public override bool Hits(Vector2 localPoint) => base.Hits(localPoint) || Admits?.Invoke(UiSpace.ToScreen(Node, localPoint)) != true;
}
