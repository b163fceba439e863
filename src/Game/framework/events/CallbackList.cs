namespace Pithead.Framework;

/// <summary>
/// A list that is walked from its newest entry to its oldest and may be changed meanwhile, without a copy:
/// an entry removed during a pass is not reached, one added waits for the next pass, and none is visited twice.
/// </summary>
public sealed class CallbackList<T>
{
    private readonly List<T> entries = [];

    // For each pass under way (they nest), how many entries it has still to visit.
    private readonly List<int> passes = [];

    public int Count => entries.Count;

    public void Add(T entry) => entries.Add(entry);

    public bool Contains(T entry) => entries.Contains(entry);

    /// <summary>Removes the oldest equal entry.</summary>
    public bool Remove(T entry)
    {
        int index = entries.IndexOf(entry);
        if (index >= 0)
        {
            RemoveAt(index);
        }

        return index >= 0;
    }

    /// <summary>Removes every equal entry.</summary>
    public void RemoveAll(T entry)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            if (EqualityComparer<T>.Default.Equals(entries[i], entry))
            {
                RemoveAt(i);
            }
        }
    }

    public void Clear()
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            RemoveAt(i);
        }
    }

    public Pass GetEnumerator() => new(this);

    private void RemoveAt(int index)
    {
        entries.RemoveAt(index);
        for (int depth = 0; depth < passes.Count; depth++)
        {
            if (index < passes[depth])
            {
                passes[depth]--;
            }
        }
    }

    /// <summary>One walk over the list.</summary>
    public readonly ref struct Pass
    {
        readonly CallbackList<T> list;
        readonly int depth;

        internal Pass(CallbackList<T> list)
        {
            this.list = list;
            depth = list.passes.Count;
            list.passes.Add(list.entries.Count);
        }

        public T Current => list.entries[list.passes[depth]];

        public bool MoveNext() => --list.passes[depth] >= 0;

        public void Dispose() => list.passes.RemoveAt(depth);
    }
}
