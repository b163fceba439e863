/*
 * Picks values, enum members, signs and points at random, with Rng as the source of chance. The
 * single picks that exclude something first narrow down the candidates and then go through the
 * list overload of GetRand. Picks of several values and visits in random order run on Shuffled,
 * which draws without putting back.
 */
namespace Pithead.Framework;

/// <summary>Random picks.</summary>
public static class RandomUtils
{
    /// <summary>Draws by weight. The weights are percentages and must sum to 100.</summary>
    public static T GetRand<T>(IReadOnlyDictionary<T, float> table)
    {
        float draw = Rng.Range(0f, 100f);
        float sum = 0f;
        foreach ((T item, float weight) in table)
        {
            // The first item whose running sum exceeds the draw wins. With weights 20, 30 and 50,
            // a draw of 35 passes the sum 20 and stops at 50, the second item.
            if (draw < (sum += weight))
            {
                return item;
            }
        }

        // Reached when the draw isn't below the total, as with weights that sum to 90 and a draw
        // of 95.
        throw new InvalidOperationException(FormattableString.Invariant($"NoSelect!{draw}"));
    }

    public static T GetRand<T>(IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    public static T GetRandomEnum<T>()
        where T : struct, Enum => GetRand(Enum.GetValues<T>());

    public static T GetRandEnum<T>(IEnumerable<T> excluded)
        where T : struct, Enum
    {
        T[] all = Enum.GetValues<T>();
        T[] allowed = [.. all.Except(excluded)];
        // An enum with a single member throws even if nothing is excluded.
        return all.Length > 1 && allowed.Length > 0 ? GetRand(allowed) : throw new ArgumentException("Can't random from null enum!");
    }

    public static T GetRandEnum<T>(T excluded)
        where T : struct, Enum => GetRandEnum<T>([excluded]);

    /// <summary>Distinct values: at least one, and at most as many as there are.</summary>
    public static List<T> GetRandEnums<T>(int count, IEnumerable<T> excluded)
        where T : struct, Enum => [.. Shuffled(Enum.GetValues<T>().Except(excluded)).Take(Math.Max(1, count))];

    public static T GetRandExcept<T>(IReadOnlyList<T> list, T value)
    {
        T[] others = [.. list.Where(item => !Equals(item, value))];
        return list.Count > 1 && others.Length > 0
            ? GetRand(others)
            : throw new ArgumentException("Cant get random from list which size = 0!");
    }

    /// <summary>Visits the elements in random order until the test answers true.</summary>
    public static void RandomForeach<T>(IEnumerable<T> list, Func<T, bool> test) => _ = Shuffled(list).Any(test);

    public static int GetRandomSign() => Rng.Range(-1f, 1f) >= 0f ? 1 : -1;

    public static Vector3 GetRandomVector3InLine(Vector3 p1, Vector3 p2) => Vector3.Lerp(p1, p2, Rng.Value);

    /// <summary>A point on the level disc around a centre.</summary>
    public static Vector3 GetRandomVector3InCircle(Vector3 center, float radius)
    {
        // The disc's second coordinate becomes z, so the point keeps the centre's height.
        Vector2 offset = Rng.InsideCircle() * radius;
        return center + new Vector3(offset.X, 0f, offset.Y);
    }

    private static IEnumerable<T> Shuffled<T>(IEnumerable<T> items)
    {
        List<T> left = [.. items];
        while (left.Count > 0)
        {
            int index = Rng.Range(0, left.Count);
            // Drawn only when the caller asks for the next element, so one that stops early uses
            // up no further random numbers.
            yield return left[index];
            left.RemoveAt(index);
        }
    }
}
