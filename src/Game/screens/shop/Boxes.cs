/*
 * Holds the box rules shared by the tiles and the popup, so that all of them show and do the same.
 * A box reaches the player in two steps when it comes from an advert: EarnByAdvert adds it to the
 * stock, and OpenHeld later opens it from there.
 */
namespace Pithead.Screens;

/// <summary>What the box tiles, the chest and the box popup have in common.</summary>
public static class Boxes
{
    public static string RefillCountdown => TimeUtils.GetTimeStrExact(DataStatic.shop.BoxRefreshTime, true);

    /// <summary>The free box can't be bought: it comes for an advert, a few times a day.</summary>
    public static bool IsFree(this BaseProductModel box) => box.Data.ConsumeNumber == 0;

    /// <summary>
    /// Worked out afresh at each call from the current world's income: a coefficient of 600 at a
    /// speed of 50 gives 30000 coins. An amount shown earlier can differ from the one paid if the
    /// speed has changed since.
    /// </summary>
    public static BigInteger CoinsIn(BoxData box) => box.RewardCoefficient * DataStatic.GetCurrentWorld().GetCoinSpeed();

    public static void ShowDetails(BaseProductModel box)
    {
        Mgr.audioMgr.PlaySound(Sounds.Button);
        Mgr.uiMgr.Add<BoxPanel>().Init(box);
    }

    /// <summary>Opens one from the player's stock.</summary>
    public static void OpenHeld(BoxProductModel box)
    {
        // One box at a time: the tap is dropped while another is being opened.
        if (box.GetNumber() <= 0 || Mgr.uiMgr.Get<OpenBoxPanel>() is not null)
        {
            return;
        }

        Mgr.audioMgr.PlaySound(Sounds.Button);
        Mgr.uiMgr.Add<OpenBoxPanel>().Init(box.BoxData);
        box.Use();
        EvtDispatcher.Trigger(Events.OnBoxOpen);
    }

    public static void RefreshAdvertButton(BaseProductModel box, UiButton button, UiText boxesLeft)
    {
        button.Node.SetActive(IsOfferedForAdvert(box));
        boxesLeft.Text = $"[{DataStatic.shop.GetFreeBoxNum().ToText()}/{ShopInfo.FreeBoxesPerDay.ToText()}]";
    }

    /// <summary>
    /// The box is added only if the advert was watched, but the follow-up runs either way.
    /// </summary>
    public static void EarnByAdvert(BaseProductModel box, UiButton button, bool reportsClick, Action? then = null)
    {
        if (!IsOfferedForAdvert(box))
        {
            return;
        }

        Mgr.audioMgr.PlaySound(Sounds.Button);
        DataStatic.AdShowEvent("OpenBox", "OpenBox", false);
        AdvertOffer.Run(button, "BoxReward", reportsClick: reportsClick, onEnd: watched =>
        {
            if (watched)
            {
                DataStatic.shop.AddFreeBox(false);
            }

            then?.Invoke();
        });
    }

    /// <summary>
    /// A free box in stock has to be opened before another is offered, and the offer ends when the
    /// day's count reaches 0.
    /// </summary>
    private static bool IsOfferedForAdvert(BaseProductModel box) =>
        box.IsFree() && box.GetNumber() == 0 && DataStatic.shop.GetFreeBoxNum() != 0;
}
