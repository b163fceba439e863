/*
 * Calls back with true before ShowRewardAD returns, whatever the placement.
 */
namespace Pithead.Services;

public sealed class ADButton : Component
{
    public void ShowRewardAD(string placement, Action<bool> callback) => callback(true);
}
