/*
 * Hangs a particle emitter under a parent node. The puff mesh comes from Meshes, so all chimneys
 * share one ball, and the size argument changes only the puffs' size, not their rate, speed or
 * lifetime.
 */
namespace Pithead.Content;

/// <summary>The puffs that rise from chimneys and funnels.</summary>
public static class Smoke
{
    public static Node Add(Node parent, Vector3 at, float size)
    {
        Node node = parent.AddChild("Smoke", at);
        ParticleEmitter puffs = node.Add<ParticleEmitter>();
        puffs.Mesh = Meshes.Of(static mesh => mesh.Ball(0.5f, Palette.White, sides: 7));
        puffs.Rate = 3;
        puffs.Lifetime = 3;
        puffs.StartSpeed = 6.5f;
        puffs.Direction = Vector3.Normalize(new Vector3(0.35f, 1, -0.1f));
        puffs.Spread = 12;
        puffs.Size = 3.6f * size;
        puffs.Color = Palette.Smoke;
        return node;
    }
}
