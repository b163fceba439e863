/*
 * Fills a queue with errands once a round and hands them to NextErrand one at a time, as its last
 * choice, so these adverts wait until nothing else is to be done.
 */
namespace Pithead.Playtest;

// Adverts, for the player who watches them: one round of the offers every ten minutes, not every offer as it comes.
public sealed partial class SensiblePlayer
{
    private const double OfferRoundSeconds = 600;

    private readonly Queue<Errand> offers = [];
    private double nextRound;

    private Errand? TakeOffer()
    {
        if (watchesAdverts && game.Seconds >= nextRound)
        {
            nextRound = game.Seconds + OfferRoundSeconds;
            // Offers left over from the last round are dropped, so they can't pile up.
            offers.Clear();
            Offer<VipPanel>("welcome the visitor", main => main.VipBuffBtn, popup => popup.m_panel.ADBtn);
            Offer<X2Panel>("double the income", main => main.X2BuffBtn, popup => popup.m_panel.ADBtn);
            Offer<BuffPanel>("boost the drills", main => main.DrillBuffBtn, popup => popup.m_panel.ADBtn);
            Offer<BuffPanel>("boost the trucks", main => main.TruckBuffBtn, popup => popup.m_panel.ADBtn);
            Offer<BuffPanel>("boost the forklifts", main => main.ForkliftBuffBtn, popup => popup.m_panel.ADBtn);
            if (HasShop && DataStatic.shop.GetFreeBoxNum() > 0)
            {
                offers.Enqueue(new("earn a box", () => hands.Watch((OpenShopAt(DataStatic.shop.BoxModels[0]) as BoxProductCom)?.ADBtn)));
            }
        }

        // The errand leaves the queue before it runs, so one that fails isn't tried again until a
        // later round.
        return offers.TryDequeue(out Errand? offer) ? offer : null;
    }

    /// <summary>
    /// The button is looked up when the errand runs, not when it is queued. If no T comes up, the
    /// errand fails.
    /// </summary>
    private void Offer<T>(string name, Func<MainPanelCom, UiButton> button, Func<T, UiButton> advert)
        where T : UIObject => offers.Enqueue(new(name, () => hands.Open<T>(button(Hands.Main)) is { } popup && hands.Watch(advert(popup))));
}
