namespace Pithead.Engine;

/// <summary>Hears of overlaps between the <see cref="Collider2D"/> on its node and another, when either is a trigger.</summary>
public interface ITrigger2DListener
{
    void OnTrigger2DEntered(Collider2D other);

    void OnTrigger2DStayed(Collider2D other);

    void OnTrigger2DLeft(Collider2D other);
}
