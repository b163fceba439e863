/*
 * Counts and places the items that emitters and trails on one node put into a draw list. The tests
 * advance the game with Frames or Play, then call Draw, which refills the shared list and returns
 * a copy of its items. Time passing and drawing are separate steps here, so a test can leave many
 * frames undrawn.
 */
namespace Pithead.Engine.Tests;

public sealed class ParticleTests : EngineTest
{
    private readonly DrawList list = new();
    private readonly Node node;

    public ParticleTests() => node = Stage.Add("Nozzle");

    [Theory]
    [InlineData(1)]
    [InlineData(300)]
    public void AStreamLooksTheSameHoweverSeldomItIsDrawn(int framesPerDrawing)
    {
        node.Add(new ParticleEmitter { Rate = 30f, StartSpeed = 10f, Spread = 0f, Variation = 0f, Gravity = 1f });
        for (int frame = 0; frame < 300; frame += framesPerDrawing)
        {
            Frames(framesPerDrawing);
            Draw();
        }

        Assert.InRange(list.Items.Length, 29, 31);
        // The highest particle is the oldest, about one second old: 10 up less half of 9.81 is
        // 5.095.
        Assert.Equal(10f - 9.81f / 2f, Draw().Max(item => item.Transform.Translation.Y), 0.05f);
    }

    [Fact]
    public void StoppingReachesEmittersBelowAndLetsTheirParticlesLiveOut()
    {
        node.AddChild("Sparks").Add(new ParticleEmitter { Rate = 0f, Burst = 7 });
        ParticleEmitter emitter = node.Add(new ParticleEmitter { Rate = 10f });
        emitter.Stop();
        Play(0.5f);
        Assert.Empty(Draw());

        emitter.Play();
        Frames(2, 0.25f);
        emitter.Stop();
        Play(0.25f);
        // Half a second at 10 a second gives 5, beside the child's burst of 7 that the parent's
        // Play set off.
        Assert.Equal(7 + 5, Draw().Length);
        Play(0.8f);
        Assert.Empty(Draw());
    }

    [Fact]
    public void TheDefaultParticleFacesOutwardAllRound()
    {
        Mesh lump = new ParticleEmitter().Mesh;
        Assert.All(lump.Positions.Zip(lump.Normals), corner => Assert.True(Vector3.Dot(corner.First, corner.Second) > 0.3f));
    }

    [Fact]
    public void ATrailLiesBehindItsNodeAndFadesWhenThatStands()
    {
        node.Add(new Trail { Seconds = 0.5f });
        node.TweenZ(20f, 1f).Eased(Ease.Linear);
        for (int frame = 0; frame < 60; frame++)
        {
            Frames();
            Draw();
        }

        // At 20 units a second, half a second of trail reaches back from 20 to about 10.
        Assert.Equal(10.5f, Draw().Min(item => item.Transform.Translation.Z), 0.6f);
        Play(0.6f);
        Assert.Empty(Draw());
    }

    private DrawItem[] Draw()
    {
        Game.Draw(list);
        return list.Items.ToArray();
    }
}
