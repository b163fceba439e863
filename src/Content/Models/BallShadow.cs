/*
 * Builds a flat, see-through black disc under a node that is named by the same constant as its
 * template path, so the two can't drift apart.
 */
namespace Pithead.Content;

/// <summary>The blob that <see cref="ShadowCom"/> lays on the ground.</summary>
public static class BallShadow
{
    [Template("Template/" + ShadowCom.PROPRETY_SHADOW_PATH)]
    public static Node Build()
    {
        var node = new Node(ShadowCom.PROPRETY_SHADOW_PATH);
        // A radius of 0.5 makes the disc one unit across, so a scale of 3 gives a shadow 3 wide.
        MeshView blob = node.AddPart("Blob", static mesh => mesh.Cylinder(0.5f, 0.01f, Color.Black, sides: 16)).Get<MeshView>();
        (blob.Material, blob.Tint) = (Material.Translucent, Color.White.WithAlpha(0.3f));
        return node;
    }
}
