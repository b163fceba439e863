namespace Pithead.Engine;

/// <summary>Tweens of a node's transform. One that moves a single axis leaves the other two free for other tweens.</summary>
public static class NodeTweens
{
    public static Tween TweenPosition(this Node node, Vector3 to, float seconds) =>
        Tweens.To(node, static n => n.Position, static (n, value) => n.Position = value, to, seconds);

    public static Tween TweenX(this Node node, float to, float seconds) =>
        Tweens.To(node, static n => n.Position.X, static (n, x) => n.Position = n.Position with { X = x }, to, seconds);

    public static Tween TweenY(this Node node, float to, float seconds) =>
        Tweens.To(node, static n => n.Position.Y, static (n, y) => n.Position = n.Position with { Y = y }, to, seconds);

    public static Tween TweenZ(this Node node, float to, float seconds) =>
        Tweens.To(node, static n => n.Position.Z, static (n, z) => n.Position = n.Position with { Z = z }, to, seconds);

    public static Tween TweenLocalPosition(this Node node, Vector3 to, float seconds) =>
        Tweens.To(node, static n => n.LocalPosition, static (n, value) => n.LocalPosition = value, to, seconds);

    public static Tween TweenLocalX(this Node node, float to, float seconds) =>
        Tweens.To(node, static n => n.LocalPosition.X, static (n, x) => n.LocalPosition = n.LocalPosition with { X = x }, to, seconds);

    public static Tween TweenLocalY(this Node node, float to, float seconds) =>
        Tweens.To(node, static n => n.LocalPosition.Y, static (n, y) => n.LocalPosition = n.LocalPosition with { Y = y }, to, seconds);

    public static Tween TweenLocalZ(this Node node, float to, float seconds) =>
        Tweens.To(node, static n => n.LocalPosition.Z, static (n, z) => n.LocalPosition = n.LocalPosition with { Z = z }, to, seconds);

    public static Tween TweenScale(this Node node, Vector3 to, float seconds) =>
        Tweens.To(node, static n => n.LocalScale, static (n, value) => n.LocalScale = value, to, seconds);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

    public static Tween TweenScaleX(this Node node, float to, float seconds) =>
        Tweens.To(node, static n => n.LocalScale.X, static (n, x) => n.LocalScale = n.LocalScale with { X = x }, to, seconds);

    public static Tween TweenScaleY(this Node node, float to, float seconds) =>
        Tweens.To(node, static n => n.LocalScale.Y, static (n, y) => n.LocalScale = n.LocalScale with { Y = y }, to, seconds);

    public static Tween TweenScaleZ(this Node node, float to, float seconds) =>
        Tweens.To(node, static n => n.LocalScale.Z, static (n, z) => n.LocalScale = n.LocalScale with { Z = z }, to, seconds);

    /// <summary>Turns the short way round to the given Euler angles.</summary>
    public static Tween TweenRotation(this Node node, Vector3 angles, float seconds) =>
        Tweens.To(node, static n => n.Rotation, static (n, value) => n.Rotation = value, Maths.Euler(angles), seconds);

    public static Tween TweenLocalRotation(this Node node, Vector3 angles, float seconds) =>
        Tweens.To(node, static n => n.LocalRotation, static (n, value) => n.LocalRotation = value, Maths.Euler(angles), seconds);

    /// <summary>Moves along straight legs through world points, without turning.</summary>
    public static Tween TweenPath(this Node node, IReadOnlyList<Vector3> points, float seconds) => new PathTween(node, points, seconds);

    /// <summary>Kicks the scale out by an amount and lets it spring back.</summary>
    /// <param name="vibrations">Swings a second.</param>
    /// <param name="elasticity">How far it swings through to the other side, from 0 to 1.</param>
    public static Tween PunchScale(this Node node, Vector3 amount, float seconds, int vibrations, float elasticity) =>
        Wobble(node, seconds, vibrations, swing => swing % 2 == 0 ? amount : -amount * elasticity);

    /// <summary>Squashes and stretches the scale, less and less.</summary>
    /// <param name="vibrations">Swings a second.</param>
    /// <param name="randomness">Degrees by which a swing may stray from going straight back.</param>
    public static Tween ShakeScale(this Node node, float seconds, float strength, int vibrations, float randomness)
    {
        float angle = Rng.Range(0f, 360f);
        return Wobble(node, seconds, vibrations, _ =>
        {
            angle += 180f + Rng.Range(-randomness, randomness);
            var (sin, cos) = float.SinCosPi(angle / 180f);
            return new Vector3(cos, sin, cos) * strength;
        });
    }

    private static Tween Wobble(Node node, float seconds, int vibrations, Func<int, Vector3> fullSwing)
    {
        var swings = new Vector3[Math.Max(1, (int)(vibrations * seconds))];
        for (int i = 0; i < swings.Length; i++)
        {
            swings[i] = fullSwing(i) * (1f - (float)i / swings.Length);
        }

        return new WobbleTween(node, swings, seconds).Eased(Ease.Linear);
    }
}
