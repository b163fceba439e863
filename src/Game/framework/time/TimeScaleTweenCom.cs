namespace Pithead.Framework;

/// <summary>Moves the engine's time scale towards a target by a fixed amount each frame.</summary>
public sealed class TimeScaleTweenCom : Component
{
    private float targetSpd;
    private float scaleSpd;
    private Action? callback;

    /// <summary>The game time at which the last change was asked for.</summary>
    public static double startTime => S.StartTime;

    private static State S => Runtime.State<State>();

    public static void ChangeTimeScale(float tgtScale, float speed, Action? callback)
    {
        TimeScaleTweenCom tween = IsTimeScaleing() ? S.Tween! : S.Tween = Stage.Add("TimeScaleCom").Add<TimeScaleTweenCom>();
        S.StartTime = Clock.Time;
        (tween.targetSpd, tween.scaleSpd, tween.callback) = (tgtScale, speed, callback);
    }

    public static bool IsTimeScaleing() => S.Tween is { IsDestroyed: false };

    public static void Dispose()
    {
        S.Tween?.Enabled = false;
        S.Tween?.Node.Destroy();
        S.Tween = null;
    }

    protected override void OnUpdate()
    {
        float remaining = targetSpd - Clock.Scale;
        if (MathF.Abs(remaining) >= MathF.Abs(scaleSpd))
        {
            Clock.Scale += MathF.CopySign(scaleSpd, remaining);
            return;
        }

        // Gone before the callback, which may ask for the next change.
        Dispose();
        TimeScaleStatic.inst.SetEnemyTimeScale(targetSpd);
        callback?.Invoke();
    }

    private sealed class State
    {
        public TimeScaleTweenCom? Tween;
        public double StartTime;
    }
}
