/*
 * Extends the saved world state with coal seams, a current layer and starting coins. Init builds
 * the seams first; base.Init then calls the InitDefault override, which leaves the seam list
 * alone.
 */
namespace Pithead.Economy;

/// <summary>The saved state of a world with coal seams.</summary>
public sealed class WorldInfo : BaseWorldInfo
{
    public const int StartingCoins = 350;

    public List<CoalSeamInfo> coalSeamInfos = null!;
    public int currentCoalLayer;

    public WorldInfo()
    {
    }

    public WorldInfo(int id)
        : base(id)
    {
    }

    public override void InitDefault()
    {
        base.InitDefault();
        currentCoalLayer = 1;
        coin = StartingCoins.ToText();
    }

    public override void Init(int coalSeamNum, int bigCoalNum)
    {
        InitCoalSeamInfo(coalSeamNum);
        base.Init(coalSeamNum, bigCoalNum);
    }

    public void InitCoalSeamInfo(int number)
    {
        coalSeamInfos = [];
        // Layers count from 1, so 5 seams get layers 1 to 5 at indexes 0 to 4.
        for (int layer = 1; layer <= number; layer++)
        {
            var seam = Defaults.Of<CoalSeamInfo>();
            seam.m_Layer = layer;
            coalSeamInfos.Add(seam);
        }
    }
}
