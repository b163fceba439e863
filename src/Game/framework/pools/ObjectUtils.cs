using System.Diagnostics.CodeAnalysis;

namespace Zorvane;

/// <summary>Null tests that count a destroyed node or component as nothing.</summary>
public static class ObjectUtils
{
    public static bool IsNull([NotNullWhen(false)] object? obj) =>
        obj is null or Node { IsDestroyed: true } or Component { IsDestroyed: true };

    public static bool NotNull([NotNullWhen(true)] object? obj) => !IsNull(obj);
}
