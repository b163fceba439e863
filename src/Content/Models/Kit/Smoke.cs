namespace Pithead.Content;

/// <summary>The puffs that rise from chimneys and funnels.</summary>
public static class Smoke
{
    public static Node Add(Node parent, Vector3 at, float size)
    {
        Node node = parent.AddChild("Smoke", at);
        ParticleEmitter puffs = node.Add<ParticleEmitter>();
        puffs.Mesh = Meshes.Of(static mesh => mesh.Rock(0.5f, seed: 7, Palette.White));
        puffs.Rate = 3.5f;
        puffs.Lifetime = 2.6f;
        puffs.StartSpeed = 5;
        puffs.Direction = Vector3.Normalize(new Vector3(0.2f, 1, 0));
        puffs.Spread = 12;
        puffs.Gravity = 0;
        puffs.Size = 3.6f * size;
        puffs.EndSize = 0.1f;
        puffs.Variation = 0.3f;
        puffs.Color = Palette.Smoke;
        puffs.EndColor = Palette.White;
        return node;
    }
}
