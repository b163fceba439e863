namespace Pithead.Screens;

/// <summary>Something to be had for watching an advert, with the reports that go with it.</summary>
public static class AdvertOffer
{
    /// <param name="grant">Runs if the advert was watched to the end.</param>
    /// <param name="then">Runs last, watched or not.</param>
    /// <param name="clickPrefix">Stands before the world's id in the report of the click.</param>
    public static void Play(UiButton button, string placement, Action grant, Action? then = null, string clickPrefix = "")
    {
        Mgr.audioMgr.PlaySound(Sounds.Button);
        Run(button, placement, clickPrefix: clickPrefix, onEnd: watched =>
        {
            if (watched)
            {
                grant();
            }

            then?.Invoke();
        });
    }

    /// <summary>The same without the button's sound. The callback hears whether the advert was watched to the end.</summary>
    /// <param name="reportedAs">What analytics calls the offer, if not by its placement.</param>
    public static void Run(
        UiButton button, string placement, Action<bool> onEnd, string? reportedAs = null, bool reportsClick = true, string clickPrefix = "")
    {
        // The second half of a double click would be refused, and end the offer under the running video.
        if (Mgr.adMgr.IsShowingRewardAD)
        {
            return;
        }

        string world = DataStatic.GetCurrentWorldID().ToText();
        if (reportsClick)
        {
            Mgr.analyMgr.Event(Const.E_ad_click, clickPrefix + world, reportedAs ?? placement);
        }

        button.Node.Get<ADButton>().ShowRewardAD(placement, watched =>
        {
            Mgr.analyMgr.Event(watched ? Const.E_ad_reward : Const.E_ad_cheak, world, reportedAs ?? placement);
            onEnd(watched);
        });
    }
}
