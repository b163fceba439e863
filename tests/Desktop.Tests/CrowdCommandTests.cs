using Pithead.Content;
using Pithead.Playtest;

namespace Pithead.Desktop.Tests;

/// <summary>The crowds that the engine's figures are measured on hold what they say, and all of it moves as said.</summary>
public sealed class CrowdCommandTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(new DriverOptions { Scene = Studio.SceneName });

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryTweenedObjectKeepsMovingAndTheCrowdHasItsStillPropsAndMachines()
    {
        game.Run("tweens 40");
        Node[] cubes = [.. Stage.Find("Tweens")!.Children];

        // Past the longest tween's end, so that only loops still move.
        game.Wait(3);
        Matrix4x4[] before = [.. cubes.Select(cube => cube.LocalToWorld)];
        game.Wait(0.3);
        Assert.Equal(40, cubes.Length);
        Assert.All(cubes.Zip(before), pair => Assert.NotEqual(pair.Second, pair.First.LocalToWorld));

        game.Run("crowd 50 7");
        Assert.Null(Stage.Find("Tweens"));
        Node crowd = Stage.Find("Crowd")!;
        Node[] machines = [.. crowd.Children.Where(child => child.Name.StartsWith("Machine", StringComparison.Ordinal))];
        Vector3[] places = [.. machines.Select(machine => machine.Position)];
        game.Wait(0.5);
        Assert.Equal(50, crowd.FindAll<MeshView>().Count(view => view.IsStatic));
        Assert.Equal(7, machines.Length);
        Assert.All(machines.Zip(places), pair => Assert.NotEqual(pair.Second, pair.First.Position));
        Assert.All(machines, machine => Assert.DoesNotContain(machine.FindAll<MeshView>(), view => view.IsStatic));
    }
}
