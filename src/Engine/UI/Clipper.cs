namespace Pithead.Engine;

/// <summary>Cuts the graphics below its node to its rectangle, for the eye and for the pointer.</summary>
public sealed class Clipper : Component;
