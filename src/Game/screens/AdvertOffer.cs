namespace Pithead.Screens;

/// <summary>Something to be had for watching an advert, with the reports that go with it.</summary>
public static class AdvertOffer
{
    /// <param name="grant">Runs if the advert was watched to the end.</param>
    /// <param name="then">Runs last, watched or not.</param>
    /// <param name="clickPrefix">Stands before the world's id in the report of the click.</param>
    public static void Play(UiButton button, string placement, Action grant, Action? then = null, string clickPrefix = "")
    {
        string world = DataStatic.GetCurrentWorldID().ToText();
        Mgr.audioMgr.PlaySound(Sounds.Button);
        Mgr.analyMgr.Event(Const.E_ad_click, clickPrefix + world, placement);
        button.Node.Get<ADButton>().ShowRewardAD(placement, watched =>
        {
            if (watched)
            {
                grant();
            }

            Mgr.analyMgr.Event(watched ? Const.E_ad_reward : Const.E_ad_cheak, world, placement);
            then?.Invoke();
        });
    }
}
