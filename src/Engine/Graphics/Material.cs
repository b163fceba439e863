namespace Pithead.Engine;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a mesh is shaded. Equal materials are drawn together.</summary>
public sealed record Material
{
    public static Material Lit { get; } = new();

    /// <summary>Lit, but throws no shadow: the ground, and things too small to need one.</summary>
    public static Material NoShadow { get; } = new() { CastsShadow = false };

    /// <summary>Shows its own colours whatever the light: lamps, screens, markers.</summary>
    public static Material Unlit { get; } = new() { IsLit = false, CastsShadow = false };

    public static Material Translucent { get; } = new() { Blend = Blend.Alpha, CastsShadow = false };

    public static Material Glow { get; } = new() { Blend = Blend.Additive, IsLit = false, CastsShadow = false };

    public bool IsLit { get; init; } = true;

    public bool CastsShadow { get; init; } = true;

    public Blend Blend { get; init; }

    /// <summary>How often a pattern repeats over the texture coordinates. For tools: the renderer draws vertex colours only.</summary>
    public Vector2 Tiling { get; init; } = Vector2.One;

    /// <summary>Added to the texture coordinates after <see cref="Tiling"/>.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>A name by which scripts find the views whose shading parameters they feed.</summary>
    public string? Shader { get; init; }
}
