/*
 * Shows a fraction from 0 to 1 by resizing the foreground picture along one axis. SetProgress
 * stores the target and starts the flash, and OnUpdate then moves the current value towards it
 * frame by frame, unless the type asks for it at once. Both go through Show, which keeps
 * currentProgress and the drawn size in step. OnCreated must have run first, since it records the
 * colours and the full size that the others use.
 */
namespace Pithead.Framework;

public enum eProgressDirection
{
    Horizontal_LeftToRight = 0,
    Horizontal_RightToLeft = 1,
    Vertical_TopToBottom = 2,
    Vertical_BottomToTop = 3,
}

public enum eProgressBarAnimType
{
    /// <summary>Each frame, a fraction of the way that is left.</summary>
    Smooth = 0,

    /// <summary>Each frame, a fixed length.</summary>
    Anim = 1,
    Immediately = 2,
}

/// <summary>A bar that grows to its value, and flashes when the value changes.</summary>
public sealed class ProgressBarCom : Component
{
    private const float FlashSeconds = 0.7f;
    private const float FlashWhiteness = 0.7f;
    private const float SnapWithin = 0.05f;

    /// <summary>The fraction or the length of one frame's move.</summary>
    public float smooth;

    public UiImage fg = null!;
    public UiImage? bg;
    public UiText? numberTxt;

    // The full bar's size; 0 takes the size that it has when it first shows.
    public float fgWidth;
    public float fgHeight;

    public eProgressDirection directionType;
    public eProgressBarAnimType animType;

    private Color origColor;
    private Color tweenColor;

    public float targetProgress { get; private set; }

    public float currentProgress { get; private set; }

    /// <summary>
    /// Relies on both vertical directions coming last in the enum.
    /// </summary>
    private bool IsVertical => directionType >= eProgressDirection.Vertical_TopToBottom;

    private float FullLength => IsVertical ? fgHeight : fgWidth;

    public void SetProgress(float v, eProgressBarAnimType type, string numStr = "")
    {
        animType = type;
        numberTxt?.Text = numStr;
        numberTxt?.Node.SetActive(numStr.Length > 0);
        // Rounds to whole hundredths, so 0.125 becomes 0.13, then clamps, so 1.7 becomes 1.
        targetProgress = Maths.Clamp01(MathF.Round(v, 2, MidpointRounding.AwayFromZero));
        // Compares with what is shown, not with the last target, so a bar still on its way flashes
        // again even if the target is the same.
        if (targetProgress != currentProgress)
        {
            // Stops a flash still running, which would otherwise go on writing the colour
            // alongside the new one.
            fg.KillTweens();
            fg.Color = tweenColor;
            fg.TweenColor(origColor, FlashSeconds);
        }

        if (type == eProgressBarAnimType.Immediately)
        {
            Show(targetProgress);
        }
    }

    protected override void OnCreated()
    {
        origColor = fg.Color;
        tweenColor = Color.Lerp(origColor, Color.White, FlashWhiteness);
        fgWidth = fgWidth == 0f ? fg.Rect.Width : fgWidth;
        fgHeight = fgHeight == 0f ? fg.Rect.Height : fgHeight;
        // Pins the edge that the bar grows from, so that a change of size moves only the opposite
        // edge.
        fg.Rect.Pivot = directionType switch
        {
            eProgressDirection.Horizontal_LeftToRight => new Vector2(0f, 0.5f),
            eProgressDirection.Horizontal_RightToLeft => new Vector2(1f, 0.5f),
            eProgressDirection.Vertical_TopToBottom => new Vector2(0.5f, 1f),
            _ => new Vector2(0.5f, 0f),
        };
        Show(currentProgress);
    }

    protected override void OnUpdate()
    {
        if (currentProgress == targetProgress)
        {
            return;
        }

        // The snap comes first because a Lerp alone only closes in on its target. From 0 to 1 with
        // smooth 0.5 it gives 0.5, 0.75, 0.875, 0.9375 and 0.96875, and then jumps to 1. For Anim,
        // smooth is a length: 5 on a bar of 200 adds 0.025 a frame. A smooth of 0 would never move
        // in the Lerp, so it goes straight to the target.
        Show(animType switch
        {
            _ when MathF.Abs(targetProgress - currentProgress) < SnapWithin => targetProgress,
            eProgressBarAnimType.Anim => Maths.MoveTowards(currentProgress, targetProgress, smooth / FullLength),
            _ => smooth == 0f ? targetProgress : Maths.Lerp(currentProgress, targetProgress, smooth),
        });
    }

    private void Show(float progress)
    {
        currentProgress = progress;
        // Only the axis of growth changes; the other keeps its present size.
        fg.Rect.Size = IsVertical ? fg.Rect.Size with { Y = FullLength * progress } : fg.Rect.Size with { X = FullLength * progress };
    }
}
