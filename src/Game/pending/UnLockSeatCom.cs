/*
 * A component whose Init and Refresh both leave it unchanged.
 */
namespace Pithead.Screens;

public class UnLockSeatCom : Component
{
    public void Init(BaseFactoryModle factory) { }
    public void Refresh() { }
}
