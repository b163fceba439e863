namespace Zorvane;

/// <summary>How one type of screen comes and goes.</summary>
public sealed class UIConfigData(Type type)
{
    public readonly Type m_type = type;
    public List<eUIEffect> m_inEffects = [];
    public List<eUIEffect> m_outEffects = [];
    public bool m_mask;
}

/// <summary>The screens that the panel stack slides or scales in and out. None of the game's is: they open and close at once.</summary>
public static class UIConfig
{
    public static void Add(UIConfigData data) => Runtime.State<Table>()[data.m_type] = data;

    public static UIConfigData? GetUIConfig<T>() => Runtime.State<Table>().GetValueOrDefault(typeof(T));

    private sealed class Table : Dictionary<Type, UIConfigData>;
}
