namespace Pithead.Engine;

/// <summary>Takes one property of a target from the value it has to a given one.</summary>
internal sealed class PropertyTween<TTarget, TValue>(
    TTarget target,
    Func<TTarget, TValue> read,
    Action<TTarget, TValue> write,
    Func<TValue, TValue, float, TValue> blend,
    TValue to,
    float seconds) : Tween(target, seconds)
    where TTarget : class
    where TValue : struct
{
    private readonly TTarget subject = target;
    private TValue from;

    private protected override void Begin() => from = read(subject);

    // The game compares end values exactly, so the last one is written as given and not blended.
    private protected override void Apply(float share) => write(subject, share == 1f ? to : blend(from, to, share));
}
