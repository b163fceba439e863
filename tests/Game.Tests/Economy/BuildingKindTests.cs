using Pithead.Playtest;

namespace Pithead.Game.Tests;

public sealed class BuildingKindTests
{
    /// <summary>The coal area, the crusher, the office and the small area, as their worlds' scenes set them.</summary>
    [Fact]
    public void EveryManagerHasABuildingToSitInInItsWorld()
    {
        using var game = GameDriver.Start();
        foreach ((int world, int[] kinds) in new[] { (0, new[] { 0, 1, 2, 3 }), (1, [4, 1, 2, 5]), (2, [4, 1, 2, 5]) })
        {
            game.Run($"preset {world.ToText()} 2");
            Assert.Equal(kinds, DataStatic.GetCurrentWorld().m_FactoryModles.Select(factory => factory.Type));
            Assert.All(DicStatic.GetManagerDatas().Where(row => row.WorldId == world), row => Assert.Contains(row.Type, kinds));
        }
    }
}
