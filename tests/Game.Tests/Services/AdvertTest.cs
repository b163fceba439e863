/*
 * Sets up a stage with music and a single advert button, and collects the button's answers in a
 * list so that tests can check both their values and their number.
 */
using Pithead.Content;

namespace Pithead.Game.Tests;

/// <summary>A quiet game with its music playing and one advert button.</summary>
public abstract class AdvertTest : EconomyTest
{
    protected AdvertTest(params object[] services)
        : base(services)
    {
        Button = Stage.Add(Ui.AdvertButton("AD", "Ok")).Get<ADButton>();
        Mgr.audioMgr.PlayMusic([]);
        Game.Frame();
    }

    protected ADButton Button { get; }

    protected List<bool> Answers { get; } = [];

    /// <summary>
    /// Takes the first looping speaker to be the one that plays the music.
    /// </summary>
    protected static float Volume => Stage.FindAll<Speaker>().First(speaker => speaker.Loop).Volume;

    protected void Ask() => Button.ShowRewardAD("x2", Answers.Add);
}
