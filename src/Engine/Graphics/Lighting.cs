namespace Pithead.Engine;

/// <summary>A scene's one sun and its sky.</summary>
public sealed class Lighting : Component
{
    private static readonly Lighting Daylight = new();

    /// <summary>The lighting shown last, or plain daylight in a scene that has none.</summary>
    public static Lighting Current => Shown.LastOrDefault() ?? Daylight;

    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(0.6f, -0.77f, 0.2f));

    public Color Sun { get; set; } = new(0.58f, 0.52f, 0.40f);

    /// <summary>The fill on faces that look up.</summary>
    public Color Sky { get; set; } = new(0.58f, 0.63f, 0.74f);

    /// <summary>The fill on faces that look down.</summary>
    public Color Ground { get; set; } = new(0.52f, 0.50f, 0.54f);

    private static List<Lighting> Shown => Runtime.State<List<Lighting>>();

    protected override void OnShown() => Shown.Add(this);

    protected override void OnHidden() => Shown.Remove(this);
}
