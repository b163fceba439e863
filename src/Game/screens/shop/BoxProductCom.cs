/*
 * Adds to the timed product tile what a box needs: a countdown, an advert button and a label for
 * the free boxes left. The drawing and the actions are handed to Boxes, so the tile follows the
 * same rules as the popup and the chest.
 */
namespace Pithead.Screens;

/// <summary>The tile of a box, in the shop and on the managers screen.</summary>
public sealed class BoxProductCom : TimeProductCom
{
    public Node Time = null!;
    public UiText TimeTxt = null!;
    public UiText TipTxt = null!;
    public UiButton ADBtn = null!;

    private BoxProductModel Box => (BoxProductModel)m_Model;

    /// <summary>
    /// These widgets are looked up here because Init runs this step before InitEvent and RefreshUi,
    /// which use them.
    /// </summary>
    public override void InitData()
    {
        base.InitData();
        Time = Node.Child("Time");
        TimeTxt = Node.Get<UiText>("Time/Time");
        TipTxt = Node.Get<UiText>("ADBtn/Tips/TipTxt");
        ADBtn = Node.Get<UiButton>("ADBtn");
    }

    public override void InitEvent()
    {
        base.InitEvent();
        if (Box.IsFree())
        {
            this.Listen(Events.OnFreeBoxTimeChange, OnPassingSecond);
            ADBtn.Clicked += ADBtnCB;
        }
    }

    public override void RefreshUi()
    {
        Time.SetActive(Box.IsFree());
        RefreshTime();
        base.RefreshUi();
    }

    protected override string Title => Box.GetName();

    public override void RefreshBtn()
    {
        base.RefreshBtn();
        // Narrows what the base has just decided: the button can be hidden here for the free box,
        // but never shown against the base's choice.
        BuyBtn.Node.SetActive(BuyBtn.Node.IsActive && !Box.IsFree());
        Boxes.RefreshAdvertButton(Box, ADBtn, TipTxt);
    }

    public override void InfoBtnCB() => Boxes.ShowDetails(Box);

    public override void OpenBtnCB() => Boxes.OpenHeld(Box);

    /// <summary>
    /// Nothing follows the advert here, as the tile stays in place, unlike the popup, which closes.
    /// </summary>
    public void ADBtnCB() => Boxes.EarnByAdvert(Box, ADBtn, reportsClick: false);

    public void RefreshTime() => TimeTxt.Text = Boxes.RefillCountdown;

    private void OnPassingSecond(object[] args) => RefreshTime();
}
