/*
 * Checks the reuse rules of the node pool, the time limits put on nodes, and the audio manager's
 * limits and switches. Pool tests compare node identity, since a reused instance is the same
 * object. Audio tests look at the speakers found on the stage, through the sorted clip names in
 * Playing. Limits and cool-downs run on game frames, so the tests wait in simulated seconds.
 */
namespace Pithead.Framework.Tests;

public sealed class PoolAndAudioTests : FrameworkTest
{
    private static PoolManager Pools => PoolManager.inst;

    private static string[] Playing => [.. Stage.FindAll<Speaker>().Where(it => it.IsPlaying).Select(it => it.Clip!.Name).Order()];

    [Fact]
    public void APoolReusesIdleInstancesThenTheOldestAndForgetsDestroyedOnes()
    {
        Pools.AddPool("Lump", new Node("Template"), 3);
        Pools.AddPool("Lump", new Node("Other"), 1);
        (Node a, Node b, Node c) = (Pools.Spawn("Lump"), Pools.Spawn("Lump"), Pools.Spawn("Lump"));

        Pools.Despawn(b);
        Assert.False(b.IsActive);
        // The idle b goes first. Then nothing is idle and the pool is at its limit of 3, so it
        // hands out a and c, the longest in use, instead of making a fourth.
        Assert.Equal([b, a, c], [Pools.Spawn("Lump"), Pools.Spawn("Lump"), Pools.Spawn("Lump")]);

        Pools.Despawn(a);
        a.Destroy();
        // Destroying a frees its place, so the pool builds a new node rather than returning a dead
        // one or taking b or c from use.
        Node fresh = Pools.Spawn("Lump");
        Assert.DoesNotContain(fresh, new[] { a, b, c });
        Assert.True(fresh.IsActiveInTree);
        Assert.Equal(["No found in pool!"], ErrorsOf(() => Pools.Despawn(new Node("Lump"))));
        Assert.Equal("You Must AddPool First!", Assert.Throws<InvalidOperationException>(() => Pools.Spawn("lump")).Message);
    }

    [Fact]
    public void ATimeLimitReturnsAPooledNodeAndDestroysAnyOther()
    {
        Pools.AddPool("Lump", new Node("Template"));
        (Node pooled, Node loose, Node endless) = (Pools.Spawn("Lump"), Stage.Add("Loose"), Stage.Add("Endless"));
        AutoDestroyCom.AutoDestroy(pooled, 0.5f);
        AutoDestroyCom.AutoDestroy(loose, 0.5f);
        // A limit of 0 means no limit: this node must outlive the wait.
        AutoDestroyCom.AutoDestroy(endless, 0f);

        Game.Wait(0.6);
        Assert.Equal((false, true, false), (pooled.IsActive, loose.IsDestroyed, endless.IsDestroyed));

        Assert.Same(pooled, Pools.Spawn("Lump"));
        // The earlier 0.5 s limit was used up by the first life of the node and must not end the
        // second.
        Game.Wait(1);
        Assert.True(pooled.IsActive);
    }

    [Fact]
    public void AClipHasACoolDownAndAtMostFiveVoices()
    {
        Array.ForEach([Sounds.Button, Sounds.Button, Sounds.Close, 99], Mgr.audioMgr.PlaySound);
        // The repeated Button falls within the cool-down and 99 plays nothing, which leaves one
        // speaker each for Button and Close.
        Assert.Equal(["2", "3"], Playing);

        // Seven plays 0.12 s apart exceed the cap of five. If the cool-down were longer than the
        // gap, at most every second play, four in all, would be heard.
        for (int i = 0; i < 7; i++)
        {
            Game.Wait(0.12);
            Mgr.audioMgr.PlaySound(Sounds.RankUp);
        }

        Assert.Equal(5, Playing.Count(name => name == "8"));
        Game.Wait(6);
        Assert.Empty(Stage.FindAll<Speaker>());
    }

    [Fact]
    public void MusicAndSoundsFollowTheirSwitchesAndTheVolume()
    {
        static void Switch(bool on)
        {
            // The events carry no value, so the new setting has to be saved before they are
            // triggered.
            Mgr.saveMgr.Save(new SettingInfo { sound = on, bgm = on });
            EvtDispatcher.Trigger(Events.OnMusicStateChange);
            EvtDispatcher.Trigger(Events.OnSoundStateChange);
            Mgr.audioMgr.PlaySound(Sounds.Button);
        }

        Mgr.audioMgr.PlayMusic();
        Switch(false);
        Assert.Empty(Playing);

        Switch(true);
        // Asking for music again must not add a second speaker for the same track.
        Mgr.audioMgr.PlayMusic();
        Assert.Equal(["2", AudioManager.BackgroundTrack], Playing);

        Mgr.audioMgr.SetVol(0f);
        Assert.All(Stage.FindAll<Speaker>(), speaker => Assert.Equal(0f, speaker.Volume));
        Stage.LoadNow("Empty");
        Assert.Contains(AudioManager.BackgroundTrack, Playing);
    }
}
