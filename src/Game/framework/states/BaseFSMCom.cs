/*
 * Drives one FSM from the component's frame update and hands the other calls straight to it.
 * ChangeState and SetNextState pass no priority here, so they use DEFAULT_PRIORITY; callers that
 * need another go through fsm.
 */
namespace Pithead.Framework;

/// <summary>A component that runs a state machine.</summary>
public class BaseFSMCom : Component
{
    public FSM fsm { get; } = new();

    public void ChangeState(BaseState state) => fsm.ChangeState(state);

    public void StopCurrentState() => fsm.StopCurrentState();

    public void SetNextState(BaseState state) => fsm.SetNextState(state);

    public void SetDefaultState(BaseState state) => fsm.SetDefaultState(state);

    public BaseState? GetCurrentState() => fsm.GetCurrentState();

    public BaseState? GetDefaultState() => fsm.GetDefaultState();

    public BaseState? GetNextState() => fsm.GetNextState();

    protected override void OnUpdate() => fsm.Update();
}
