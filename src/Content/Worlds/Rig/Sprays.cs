/*
 * Makes the particle emitters for dust, coal, coins and purchases. Three private presets,
 * AddFountain, Grit and Cloud, hold the common settings, and the public methods adjust what they
 * return for one use. The presets don't play when their node is shown; only the collapse and the
 * coins are set to do so. Where NozzleShow is added, it sits on the same node as the emitter.
 */
namespace Pithead.Content;

/// <summary>The particle effects of the works.</summary>
public static class Sprays
{
    /// <summary>
    /// The mesh is white, and both emitters that use it set gold as their own colour.
    /// </summary>
    private static Mesh Coin => Meshes.Of(static mesh => mesh.Up(-0.1f).Cylinder(0.5f, 0.2f, Color.White, sides: 8));

    /// <summary>The sprays that mark a purchase, in the order that <see cref="NozzleManager"/> numbers them.</summary>
    public static void AddCelebrations(Node root)
    {
        Node sprays = root.AddChild("Sprays");
        sprays.Add<NozzleManager>();
        AddFountain(sprays.AddChild("SmallAreaUnlocked", SitePlan.SmallArea), Palette.Gold, 40);
        // An empty child that holds a number in the order. Without it, each child after it would
        // move down by one and the wrong spray would answer.
        sprays.AddChild("Spare");
        AddFountain(sprays.AddChild("ForkliftLevelled"), Palette.Green, 7);
        AddFountain(sprays.AddChild("DrillLevelled"), Palette.Green, 12);
        AddFountain(sprays.AddChild("PriceLevelled", SitePlan.Office), Palette.Gold, 34).Mesh = Coin;
        // The piles' fountains share one parent, so together they take a single number, and within
        // it they follow the order of SitePlan.Piles.
        Node piles = sprays.AddChild("PileLevelled");
        foreach (Vector3 pile in SitePlan.Piles)
        {
            AddFountain(piles.AddChild("Pile", pile), Palette.Green, 18);
        }

        AddFountain(sprays.AddChild("BigDrillLevelled", SitePlan.SmallArea), Palette.Green, 30);
    }

    /// <summary>Dust and grit round a cutting roller.</summary>
    public static void AddDrillDust(Node node, Color dust)
    {
        node.Add(Cloud(dust, rate: 9, size: 2.6f, new Vector3(11, 1, 1)));
        // The grit has a child node to itself, apart from the cloud on the roller's node. Its rate
        // and spread below replace the preset's 26 and 16, for fewer lumps thrown wider.
        ParticleEmitter grit = node.AddChild("Grit").Add(Grit(new Vector3(0, 1, -0.3f), 10, 1));
        grit.Rate = 12;
        grit.Spread = 50;
        grit.Area = new Vector3(9, 0, 1);
    }

    /// <summary>A stream of crushed coal.</summary>
    public static void AddCoalSpray(Node node, Vector3 direction, float speed, float lifetime)
    {
        node.Add(Grit(direction, speed, lifetime)).Area = new Vector3(1.5f, 0, 1.5f);
        node.Add<NozzleShow>();
    }

    /// <summary>The dust where a stream of coal lands.</summary>
    public static void AddPuff(Node node, Color dust)
    {
        node.Add(Cloud(dust, rate: 6, size: 2, new Vector3(4, 0, 4)));
        node.Add<NozzleShow>();
    }

    /// <summary>One great cloud, as soon as the node is shown.</summary>
    public static void AddCollapse(Node node, Color dust, Vector3 area)
    {
        ParticleEmitter cloud = node.Add(Cloud(dust, rate: 0, size: 6, area));
        // The rate is 0, so the whole cloud comes from this one burst. The next line must override
        // the preset, or showing the node would not start it.
        cloud.Burst = 30;
        cloud.PlayOnShow = true;
    }

    /// <summary>The coal that a forklift tips out.</summary>
    public static void AddSpill(Node node)
    {
        ParticleEmitter spill = node.Add(Grit(new Vector3(0, 0.4f, 1), 5, 0.6f));
        // At the preset's rate of 26, this lets out about 34 lumps before the spill ends.
        spill.Duration = 1.3f;
        spill.Area = new Vector3(3, 0, 0);
    }

    /// <summary>A few coins that jump up as soon as the node is shown.</summary>
    public static void AddCoins(Node node) => node.Add(new ParticleEmitter
    {
        Mesh = Coin,
        Color = Palette.Gold,
        Rate = 0,
        Burst = 7,
        Size = 2.4f,
        EndSize = 0.7f,
        StartSpeed = 30,
        Gravity = 4,
        Spread = 22,
        Spin = 540,
        Lifetime = 0.95f,
    });

    /// <summary>
    /// One width sets the scale of the whole fountain. A width of 40 gives rate 54, size 3.2 and
    /// speed 34, while 7 gives 21, 1.55 and 17.5. The emitter is returned so that a caller can
    /// change it, as the price fountain does with its mesh.
    /// </summary>
    private static ParticleEmitter AddFountain(Node node, Color color, float width)
    {
        node.Add<NozzleShow>();
        return node.Add(new ParticleEmitter
        {
            PlayOnShow = false,
            Material = Material.Unlit,
            Color = color,
            EndColor = Palette.Lamp,
            Area = new Vector3(width, 0, width),
            Rate = 14 + width,
            Size = 1.2f + width / 20,
            StartSpeed = 14 + width / 2,
            Spread = 12,
            Lifetime = 1.1f,
        });
    }

    /// <summary>
    /// Each call makes a new emitter, so a caller may change its copy without touching the other
    /// sprays.
    /// </summary>
    private static ParticleEmitter Grit(Vector3 direction, float speed, float lifetime) => new()
    {
        PlayOnShow = false,
        Mesh = CoalPieces.Lump,
        Direction = direction,
        StartSpeed = speed,
        Lifetime = lifetime,
        Rate = 26,
        Spread = 16,
        Gravity = 1.6f,
        Size = 1.2f,
        EndSize = 0.8f,
    };

    /// <summary>
    /// The dust keeps its colour and only its alpha falls, from 0.75 to 0, so a puff fades out
    /// instead of vanishing at the end of its life.
    /// </summary>
    private static ParticleEmitter Cloud(Color dust, float rate, float size, Vector3 area) => new()
    {
        PlayOnShow = false,
        Color = dust.WithAlpha(0.75f),
        EndColor = dust.WithAlpha(0),
        Rate = rate,
        Size = size,
        EndSize = 1.9f,
        Area = area,
        StartSpeed = 6,
        Drag = 1.2f,
        Spread = 55,
        Spin = 50,
        Lifetime = 1.4f,
    };
}
