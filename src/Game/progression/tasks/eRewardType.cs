namespace Pithead.Progression;

/// <summary>The task table's RewardType, less 1. Only coins and diamonds pay anything.</summary>
public enum eRewardType
{
    Coin,
    Diamond,
    Time1,
    Time2,
    Time3,
    Box1,
    Box2,
    Box3,
}
