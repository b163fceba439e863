namespace Pithead.Content;

/// <summary>The blob that <see cref="ShadowCom"/> lays on the ground.</summary>
public static class BallShadow
{
    [Template("Template/" + ShadowCom.PROPRETY_SHADOW_PATH)]
    public static Node Build()
    {
        var node = new Node(ShadowCom.PROPRETY_SHADOW_PATH);
        return node;
    }
}
