namespace Pithead.Content;

/// <summary>The flat layers on the ground, lowest first. Shapes in one coat may overlap only if they have the same colour.</summary>
public enum Coat
{
    Ground,
    Patch,
    Verge,
    Paving,
    Road,
    Paint,
}
