namespace Zorvane;

public enum eUIType
{
    AddOnUI = 0,
    CanvasUI = 1,
}

public enum eUIMatchType
{
    Dock = 0,
    Default = 1,
}

/// <summary>The ways in which a screen can come and go.</summary>
public enum eUIEffect
{
    TweenAlphaIn = 0,
    TweenHorizontalIn = 1,
    TweenVerticalIn = 2,
    TweenScaleIn = 3,
    TweenAlphaOut = 4,
    TweenHorizontalOut = 5,
    TweenVecticalOut = 6,
    TweenScaleOut = 7,
}
