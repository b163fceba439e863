namespace Pithead.Framework;

/// <summary>Keeps its node across scene changes.</summary>
public sealed class DontDestroyCom : Component
{
    /// <summary>A new top-level node that is kept.</summary>
    public static Node NewNode(string name) => Stage.Add(name).Add<DontDestroyCom>().Node;

    protected override void OnCreated() => Stage.Keep(Node);
}
