namespace Pithead.World;

/// <summary>What one rock of the crane is worth. It travels with the rock, since the next grab may be over before it lands.</summary>
public sealed class CraneLoad : Component
{
    public float Amount;
    public float SizeFactor;
}
