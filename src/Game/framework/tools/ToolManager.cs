namespace Pithead.Framework;

/// <summary>Small tools for every subsystem. Each scene has its own, so delayed actions are dropped with their scene.</summary>
public sealed class ToolManager : PersistentSingleton<ToolManager>
{
    /// <summary>Runs an action after some game time; never within this frame.</summary>
    public void DoAction(float time, Action? action) => Run(IDoAction(time, action));

    /// <summary>Runs an action in the next frame, even while the game is paused.</summary>
    public void DoAction(Action? action) => DoAction(0f, action);

    /// <summary>The sequence behind <see cref="DoAction(float, Action)"/>, for callers that want it to end with their own node.</summary>
    public IEnumerator<Wait> IDoAction(float time, Action? action)
    {
        yield return Wait.Seconds(time);
        action?.Invoke();
    }

    public void DestroyObj(float time, Node node) => DoAction(time, node.Destroy);

    public void SetAllChildActiveState(bool active, Node parent, int startIndex = 0)
    {
        for (int i = startIndex; i < parent.ChildCount; i++)
        {
            parent.Child(i).SetActive(active);
        }
    }

    /// <summary>The listed children get the opposite of <paramref name="active"/>: (parent, false, i) shows only child i.</summary>
    public void SetAllChildActiveState(Node parent, bool active, params ReadOnlySpan<int> indices)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            parent.Child(i).SetActive(active != indices.Contains(i));
        }
    }

    public void AddChildrenToArray<T>(ref T[] array, Node parent)
        where T : class => array = [.. OfChildren<T>(parent)];

    public void AddChildrenToList<T>(List<T> list, Node parent)
        where T : class => list.AddRange(OfChildren<T>(parent));

    public void AddChildrenToQueue<T>(Queue<T> queue, Node parent)
        where T : class => OfChildren<T>(parent).ForEach(queue.Enqueue);

    public void AddChildrenToStack<T>(Stack<T> stack, Node parent)
        where T : class => OfChildren<T>(parent).ForEach(stack.Push);

    /// <summary>The keys count from 1.</summary>
    public void AddChildrenToDictionary<T>(Dictionary<int, T> map, Node parent)
        where T : class
    {
        foreach ((int index, T item) in OfChildren<T>(parent).Index())
        {
            map.Add(index + 1, item);
        }
    }

    public void ChangeListType<T1, T2>(List<T1> list1, List<T2> list2) => list1.AddRange(list2.Cast<T1>());

    public void SetPositionX(Node node, float value) => node.SetX(value);

    public void SetPositionY(Node node, float value) => node.SetY(value);

    public void SetPositionZ(Node node, float value) => node.SetZ(value);

    public void SetLocalPositionX(Node node, float value) => node.SetLocalX(value);

    public void SetLocalPositionY(Node? node, float value)
    {
        if (node is { IsDestroyed: false })
        {
            node.SetLocalY(value);
        }
    }

    public void SetLocalPositionZ(Node node, float value) => node.SetLocalZ(value);

    public void SetLocalScaleX(Node node, float value) => node.LocalScale = node.LocalScale.WithX(value);

    public void SetLocalScaleY(Node node, float value) => node.LocalScale = node.LocalScale.WithY(value);

    public void SetLocalScaleZ(Node node, float value) => node.LocalScale = node.LocalScale.WithZ(value);

    /// <summary>Unlike its siblings, this one skips empty parts.</summary>
    public List<int> GetListIntByStr(string text, char c) => Parse<int>(text.Split(c, StringSplitOptions.RemoveEmptyEntries));

    public List<float> GetListFloatByStr(string text, char c) => Parse<float>(text.Split(c));

    public void GetListByStr(out List<float> list, string text, char c) => list = Parse<float>(text.Split(c));

    public void GetListByStr(out List<int> list, string text, char c) => list = Parse<int>(text.Split(c));

    public bool InOffsetRange(float a, float b, float offset) => MathF.Abs(a - b) <= offset;

    public bool Probability(int percent) => Rng.Range(0, 100) < percent;

    /// <summary>A random index by weight; -1 if all weights are 0.</summary>
    public int GetIndexByWeight(int[] weights) => IndexOfDraw(weights, Rng.Range(1, weights.Sum() + 1));

    /// <summary>A random index by chances that are fractions of 1, in whole percents; -1 for the share that they leave over.</summary>
    public int GetIndexByProbability(float[] fractions) => IndexOfDraw([.. fractions.Select(f => (int)(f * 100f))], Rng.Range(1, 101));

    /// <summary>The index of the first largest value; -1 if no value stands out.</summary>
    public int GetMaxValue<T>(T[] values)
        where T : IComparable<T> => IndexOfExtreme(values, 1);

    /// <summary>The index of the first smallest value; -1 if no value stands out.</summary>
    public int GetMinValue<T>(T[] values)
        where T : IComparable<T> => IndexOfExtreme(values, -1);

    public float GetMoveTime(Vector3 start, float speed, IReadOnlyList<Vector3> path)
    {
        float length = 0f;
        for (int i = 0; i < path.Count; i++)
        {
            length += Vector3.Distance(i == 0 ? start : path[i - 1], path[i]);
        }

        return length / speed;
    }

    public float GetMoveTime(Vector3 start, Vector3 end, float speed) => Vector3.Distance(start, end) / speed;

    /// <summary>The point of the UI's space that lies over a point of the world.</summary>
    public Vector3 GetUiPosition(Vector3 worldPosition) => UiSpace.FromWorld(worldPosition);

    // Asking for nodes gives the children themselves.
    private static List<T> OfChildren<T>(Node parent)
        where T : class => [.. parent.Children.Select(child => child as T ?? child.Get<T>())];

    private static List<T> Parse<T>(string[] parts)
        where T : IParsable<T> => [.. parts.Select(part => T.Parse(part, CultureInfo.InvariantCulture))];

    private static int IndexOfDraw(int[] weights, int draw)
    {
        int sum = 0;
        int index = Array.FindIndex(weights, weight => draw <= (sum += weight));
        Log.Info(FormattableString.Invariant($"{draw}--{index}"));
        return index;
    }

    private static int IndexOfExtreme<T>(T[] values, int direction)
        where T : IComparable<T>
    {
        int best = 0;
        bool allEqual = true;
        for (int i = 1; i < values.Length; i++)
        {
            int order = Math.Sign(values[i].CompareTo(values[best]));
            allEqual &= order == 0;
            best = order == direction ? i : best;
        }

        return allEqual ? -1 : best;
    }
}
