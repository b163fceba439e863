/*
 * Runs one state at a time. ChangeState queues a state if its priority suffices, then
 * StopCurrentState makes the switch: it exits the old state, enters the queued one or else the
 * default, and tells the listeners. Update executes the current state, or enters the default when
 * there is none. SetNextState only queues, with no priority check.
 */
namespace Pithead.Framework;

/// <summary>A state machine in which a state only gives way to one of at least its own priority.</summary>
public sealed class FSM
{
    public const int DEFAULT_PRIORITY = 1;

    public List<Action<BaseState>>? stateEnters;
    public List<Action<BaseState>>? stateExits;

    /// <summary>
    /// Keyed by class, so two states of the same class share one time.
    /// </summary>
    private readonly Dictionary<Type, float> lastStateTime = [];
    private BaseState? m_defaultState;
    private BaseState? m_currentState;
    private BaseState? m_nextState;
    private int m_currentPriority = DEFAULT_PRIORITY;
    private int m_nextPriority = DEFAULT_PRIORITY;

    public void ChangeState(BaseState state, int priority = DEFAULT_PRIORITY)
    {
        // While the current priority is 3, a request at 2 is dropped without being queued, and one
        // at 3 goes through.
        if (IsPriEqualOrThanCurrent(priority))
        {
            SetNextState(state, priority);
            StopCurrentState();
        }
    }

    /// <summary>Leaves the current state for the next one, or else for the default one.</summary>
    public void StopCurrentState()
    {
        if (m_currentState is { } left)
        {
            left.Exit();
            Announce(stateExits, left);
        }

        // Read before the queue is cleared, which resets the queued priority too.
        m_currentPriority = m_nextState is null ? DEFAULT_PRIORITY : m_nextPriority;
        m_currentState = m_nextState ?? m_defaultState;
        // Cleared before Enter, so that a state queued from within Enter is kept for the next
        // switch.
        ClearNextState();
        if (m_currentState is { } entered)
        {
            entered.Enter();
            RecordStateTime(entered, (float)Clock.Time);
            Announce(stateEnters, entered);
        }
    }

    public void Update()
    {
        if (m_currentState is null)
        {
            m_currentState = m_defaultState;
            m_currentState?.Enter();
        }
        else
        {
            m_currentState.Execute();
        }
    }

    public void SetNextState(BaseState? state, int priority = DEFAULT_PRIORITY) => (m_nextState, m_nextPriority) = (state, priority);

    public void ClearNextState() => SetNextState(null);

    public void SetDefaultState(BaseState? state) => m_defaultState = state;

    public BaseState? GetDefaultState() => m_defaultState;

    public BaseState? GetCurrentState() => m_currentState;

    public BaseState? GetNextState() => m_nextState;

    public bool IsPriEqualOrThanCurrent(int p) => p >= m_currentPriority;

    public void RecordStateTime(BaseState state, float t) => lastStateTime[state.GetType()] = t;

    /// <summary>The game time at which a state of that type was last entered, or -1.</summary>
    public float GetLastStateEnterTime(BaseState state) => lastStateTime.GetValueOrDefault(state.GetType(), -1f);

    private static void Announce(List<Action<BaseState>>? callbacks, BaseState state)
    {
        // A null list ends the loop at once, and a listener that throws is logged without keeping
        // the later ones from running.
        for (int i = 0; i < callbacks?.Count; i++)
        {
            try
            {
                callbacks[i](state);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }
}
