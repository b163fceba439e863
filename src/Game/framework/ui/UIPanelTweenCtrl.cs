/*
 * Turns a screen's list of effects into tweens of its node's position and scale. UIManager calls
 * the push method after a screen is listed and the pop method before it closes, and the latter's
 * answer decides whether the close waits. Nothing here reports the end of a tween, so the caller
 * must time its wait with the same seconds.
 */
namespace Zorvane;

/// <summary>Slides and scales screens in and out, in real time.</summary>
public static class UIPanelTweenCtrl
{
    /// <summary>
    /// Read from the display at each use, so a resized window gets the right distance.
    /// </summary>
    private static Vector3 Across => new(Display.Width, 0f, 0f);

    private static Vector3 Above => new(0f, Display.Height, 0f);

    public static void PushTweenInHandler(Node node, List<eUIEffect> options, float seconds, bool needIOSScreenFit)
    {
        if (options.Contains(eUIEffect.TweenHorizontalIn))
        {
            AnimObjPos(node, Across, Vector3.Zero, seconds);
        }

        if (options.Contains(eUIEffect.TweenVerticalIn))
        {
            AnimObjPos(node, Above, RestingPlace(node, needIOSScreenFit), seconds);
        }

        if (options.Contains(eUIEffect.TweenScaleIn))
        {
            AnimObjScale(node, Vector3.Zero, Vector3.One, seconds, resize: true);
        }
    }

    /// <summary>Whether the options ask for any way out, so that the close has to wait.</summary>
    public static bool PopTweenOutHandler(Node node, List<eUIEffect>? options, float seconds, bool neediOSScreenFix)
    {
        if (options is null)
        {
            return false;
        }

        if (options.Contains(eUIEffect.TweenHorizontalOut))
        {
            // Leaves to the left, on from where it came in at the right. The vertical way out
            // instead goes back up the way it came.
            AnimObjPos(node, Vector3.Zero, -Across, seconds);
        }

        if (options.Contains(eUIEffect.TweenVecticalOut))
        {
            AnimObjPos(node, RestingPlace(node, neediOSScreenFix), Above, seconds);
        }

        if (options.Contains(eUIEffect.TweenScaleOut))
        {
            AnimObjScale(node, Vector3.One, Vector3.Zero, seconds, resize: false);
        }

        // Relies on the enum listing the ways out from TweenAlphaOut (4) upwards. That one moves
        // nothing, yet it still makes the close wait; a list with only ways in gives false.
        return options.Exists(effect => effect >= eUIEffect.TweenAlphaOut);
    }

    public static void AnimObjPos(Node node, Vector3 from, Vector3 to, float seconds)
    {
        // Set at once, so that the node isn't seen at its end position before the tween starts.
        node.LocalPosition = from;
        node.TweenLocalPosition(to, seconds).Unscaled();
    }

    public static void AnimObjScale(Node node, Vector3 from, Vector3 to, float seconds, bool resize)
    {
        node.LocalScale = from;
        node.TweenScale(to, seconds).Unscaled();
    }

    /// <summary>Screens don't fade.</summary>
    public static void AnimObjAlpha(Node node, float from, float to, float seconds)
    {
    }

    /// <summary>
    /// Takes only the height of the notch offset. As DeviceStatic answers false, this comes to
    /// zero.
    /// </summary>
    private static Vector3 RestingPlace(Node node, bool fitShapedScreen) =>
        fitShapedScreen && DeviceStatic.IsIOSShapedScreen() ? Vector3.UnitY * DeviceStatic.GetIOSSHapedScreenPos(node).Y : Vector3.Zero;
}
