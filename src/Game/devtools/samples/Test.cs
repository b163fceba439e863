namespace Pithead.DevTools;

/// <summary>A scratch component for trying things out.</summary>
public sealed class Test : Component
{
    public static void StartRun(string s) => Log.Info(LengthOfLongestSubstring(s).ToString(CultureInfo.InvariantCulture));

    /// <summary>The length of the longest stretch in which no character repeats.</summary>
    public static int LengthOfLongestSubstring(string s)
    {
        Log.Info(s);
        var window = new Queue<char>();
        int longest = 0;
        foreach (char character in s)
        {
            while (window.Contains(character))
            {
                window.Dequeue();
            }

            window.Enqueue(character);
            longest = Math.Max(longest, window.Count);
        }

        return longest;
    }
}
