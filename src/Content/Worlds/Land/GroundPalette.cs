namespace Pithead.Content;

/// <summary>The colours of a world's ground.</summary>
public sealed record GroundPalette
{
    /// <summary>The open country, which drifts between this and <see cref="Shade"/>.</summary>
    public required Color Ground { get; init; }

    public required Color Shade { get; init; }

    /// <summary>The trodden ground of the works, and the edges of roads.</summary>
    public required Color Verge { get; init; }

    public required Color Paving { get; init; }

    public required Color Road { get; init; }

    /// <summary>The pit's ramp and floor.</summary>
    public required Color Earth { get; init; }

    /// <summary>The bands of the pit's walls from the top down, repeated as often as needed. Cliffs use them too.</summary>
    public required IReadOnlyList<Color> Strata { get; init; }

    /// <summary>Ballast and tunnel mouths.</summary>
    public required Color Stone { get; init; }

    public Color Paint { get; init; } = Palette.White;

    public Color Warning { get; init; } = Palette.Hazard;

    public Color Sleeper { get; init; } = Palette.Timber;
}
