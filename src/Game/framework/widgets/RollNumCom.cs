namespace Pithead.Framework;

public enum eRollNumState
{
    Wait = 0,
    Start = 1,
    WaitToStop = 2,
    ReadyToStop = 3,
    StartToStop = 4,
    Stop = 5,
}

/// <summary>A slot machine's reel: two labels roll upwards, speed up, and slow down onto the chosen text.</summary>
public sealed class RollNumCom : Component
{
    public const float MAX_ROLL_SPEED = 800f;
    public const float NUM_HEIGHT = 50f;

    /// <summary>The wraps that it takes to stop, or to reach full speed.</summary>
    public const int STOP_ID = 3;

    /// <summary>A label with a child "TextNum"; the rolling copies are put beside it.</summary>
    public Node template = null!;

    private readonly float countedDecelerate = MathF.Ceiling(MAX_ROLL_SPEED / STOP_ID);
    private readonly List<Node> textObjs = [];
    private List<Percentage> percents = [];
    private Action<string>? onSelectCb;
    private string selectedTxt = "";
    private float num_height;
    private int lastChangeSpeedId = -1;
    private int selectedId;
    private int currentId;
    private bool canFinish;

    public eRollNumState currentState { get; private set; }

    public float currentSpeed { get; private set; }

    private string RandomText => RandomUtils.GetRand(percents).txt;

    /// <summary>Takes the texts with their chances in percent, and starts to roll.</summary>
    public void SetRandOptions(IReadOnlyDictionary<string, float> table)
    {
        percents = Percentage.ListOf(table);
        currentState = eRollNumState.Start;

        // A reel at rest has no wraps to get it going again.
        lastChangeSpeedId = currentId - 1;
        textObjs.ForEach(label => label.Destroy());
        textObjs.Clear();
        foreach (float height in (ReadOnlySpan<float>)[-num_height, 0f])
        {
            Node label = template.Clone(template.Parent);
            label.SetActive(true);
            label.LocalScale = Vector3.One;
            Place(label, RandomText, height);
            textObjs.Add(label);
        }
    }

    /// <summary>Asks the reel to stop on a text, or on a draw by weight if that is empty.</summary>
    public void Select(Action<string>? callback, string text = "") =>
        (canFinish, onSelectCb, selectedTxt) = (true, callback, text.Length > 0 ? text : Percentage.Draw(percents));

    protected override void OnCreated() => num_height = template.Rect().Height;

    protected override void OnUpdate()
    {
        for (int i = textObjs.Count - 1; i >= 0; i--)
        {
            Roll(i);
        }

        if (currentId != lastChangeSpeedId)
        {
            ChangeSpeed();
        }
    }

    private static void Place(Node label, string text, float height)
    {
        label.Get<UiText>("TextNum").Text = text;
        label.SetLocalY(height);
    }

    private void Roll(int index)
    {
        Node label = textObjs[index];
        float height = label.LocalPosition.Y + currentSpeed * (Clock.RealDelta > 0f ? Clock.RealDelta : Clock.Delta);
        while (num_height > 0f && height > 1.5f * num_height)
        {
            height -= 2f * num_height;
        }

        if (height <= num_height)
        {
            label.SetLocalY(height);
            return;
        }

        currentId++;
        if (currentState == eRollNumState.ReadyToStop)
        {
            selectedId = currentId + STOP_ID;
            currentState = eRollNumState.StartToStop;
        }

        if (currentState == eRollNumState.Stop)
        {
            Place(label, selectedTxt, -2f * num_height * index);
        }
        else
        {
            bool isLastToCome = currentState == eRollNumState.StartToStop && selectedId == currentId + 2;
            Place(label, isLastToCome ? selectedTxt : RandomText, height - 2f * num_height);
        }
    }

    private void ChangeSpeed()
    {
        switch (currentState)
        {
            case eRollNumState.Start when Accelerate(countedDecelerate) == MAX_ROLL_SPEED:
                currentState = eRollNumState.WaitToStop;
                break;
            case eRollNumState.WaitToStop when canFinish:
                currentState = eRollNumState.ReadyToStop;
                break;
            case eRollNumState.StartToStop when Accelerate(-countedDecelerate) == 0f:
                currentState = eRollNumState.Stop;
                onSelectCb?.Invoke(selectedTxt);
                break;
        }
    }

    private float Accelerate(float change)
    {
        lastChangeSpeedId = currentId;
        return currentSpeed = Math.Clamp(currentSpeed + change, 0f, MAX_ROLL_SPEED);
    }
}
