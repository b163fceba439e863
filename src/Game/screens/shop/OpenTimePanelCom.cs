/*
 * Finds the widgets of the time skip's payout popup by path and holds them for OpenTimePanel,
 * which may read them only after OnCreated has run.
 */
namespace Pithead.Screens;

public sealed class OpenTimePanelCom : Component
{
    public UiImage BackGroundImg = null!;
    public UiButton CloseBackGroundBtn = null!;
    public UiImage EffectImg = null!;
    public UiText MoneyTxt = null!;
    public UiImage IconImg = null!;
    public Node TimeRoot = null!;
    public UiButton TimeRewardBtn = null!;

    protected override void OnCreated()
    {
        BackGroundImg = Node.Get<UiImage>("BackGround");
        CloseBackGroundBtn = Node.Get<UiButton>("CloseBackGround");
        EffectImg = Node.Get<UiImage>("TimeRoot/Effect");
        MoneyTxt = Node.Get<UiText>("TimeRoot/Money");
        IconImg = Node.Get<UiImage>("TimeRoot/Icons/Icon");
        TimeRoot = Node.Child("TimeRoot");
        TimeRewardBtn = Node.Get<UiButton>("TimeRoot/Button");
        // Stays hidden until OpenTimePanel's timer shows it and binds its click.
        TimeRewardBtn.Node.SetActive(false);
    }
}
