namespace Pithead.Content;

/// <summary>A flying forklift's coal layer moves too little to be seen, so the heap on it swells and shrinks with it. Looks only.</summary>
public sealed class BucketLoad : Component
{
    protected override void OnDraw() =>
        Node.LocalScale = new Vector3(Maths.InverseLerp(FlyForkLift.EmptyLevel, FlyForkLift.FullLevel, Node.Parent!.LocalPosition.Y));
}
