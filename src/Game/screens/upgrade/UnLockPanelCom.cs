/*
 * Finds the popup's widgets by path in OnCreated and holds them for UnLockPanel, which may use
 * them only after that.
 */
namespace Pithead.Screens;

/// <summary>The widgets of the popup that sells the small coal area.</summary>
public sealed class UnLockPanelCom : Component
{
    public UiButton BackGroundBtn = null!;
    public UiButton CloseBackGroundBtn = null!;
    public UiButton CloseBtn = null!;
    public UiText NameTxt = null!;
    public UiButton UnLockBtn = null!;
    public UiImage IconImg = null!;
    public Node Icons = null!;
    public UiButton NoBtn = null!;
    public UiText MoneyTxt = null!;

    protected override void OnCreated()
    {
        BackGroundBtn = Node.Get<UiButton>("BackGround");
        CloseBackGroundBtn = Node.Get<UiButton>("CloseBackGround");
        CloseBtn = Node.Get<UiButton>("Root/CloseBtn");
        NameTxt = Node.Get<UiText>("Root/Name");
        UnLockBtn = Node.Get<UiButton>("Root/UnLock");
        IconImg = Node.Get<UiImage>("Root/Icons/Icon");
        Icons = Node.Child("Root/Icons");
        // The marker for an unaffordable price and the price itself are both children of the
        // UnLock button, so they appear and vanish with it.
        NoBtn = Node.Get<UiButton>("Root/UnLock/No");
        MoneyTxt = Node.Get<UiText>("Root/UnLock/Money");
    }
}
