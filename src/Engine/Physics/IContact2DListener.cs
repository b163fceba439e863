namespace Pithead.Engine;

/// <summary>Two flat colliders touching, as seen from <paramref name="Own"/>.</summary>
public readonly record struct Contact2D(Collider2D Own, Collider2D Other);

/// <summary>Hears of overlaps between the <see cref="Collider2D"/> on its node and another, when neither is a trigger.</summary>
public interface IContact2DListener
{
    void OnContact2DBegan(Contact2D contact);

    void OnContact2DStayed(Contact2D contact);

    void OnContact2DEnded(Contact2D contact);
}
