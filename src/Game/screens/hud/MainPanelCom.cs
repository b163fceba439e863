/*
 * Resolves the main screen's widgets from fixed paths in its node tree and puts the offers into
 * their hidden starting state. OnCreated fills the fields in one pass; MainPanel then fetches this
 * component in its Init, binds the buttons and writes to the texts and images. The paths and the
 * order of some children are a contract with the layout, so a change in the tree must be matched
 * here.
 */
namespace Pithead.Screens;

/// <summary>The main screen's widgets.</summary>
public sealed class MainPanelCom : Component
{
    /// <summary>
    /// The fields are null until OnCreated has run; null! only quiets the compiler.
    /// </summary>
    public UiButton MapBtn = null!;
    public UiButton SettingBtn = null!;
    public UiButton ShopBtn = null!;
    public UiButton CardBtn = null!;
    public UiButton OrderBtn = null!;
    public UiImage TaskProgressImg = null!;
    /// <summary>
    /// Shown while a task's reward waits, and UnFinishIcon at other times: OnRefreshTaskUI always
    /// switches the two in opposite ways.
    /// </summary>
    public UiImage FinishProgressImg = null!;
    public UiImage UnFinishIcon = null!;
    public UiText TaskTxt = null!;
    public UiText ProgressTxt = null!;
    public UiButton TaskBtn = null!;
    public UiText SpeedTxt = null!;
    public UiText MultipleTxt = null!;
    public Node MapBtnRedPoint = null!;
    public Node ShopBtnRedPoint = null!;
    public Node CardBtnRedPoint = null!;
    public Node OrderBtnRedPoint = null!;
    /// <summary>
    /// The order of the children counts: RefreshBuff picks a button by its index, and the first
    /// round reveals them from first to last.
    /// </summary>
    public Node BuffBtns = null!;
    public Node BuffTimes = null!;
    public UiButton DrillBuffBtn = null!;
    public UiButton TruckBuffBtn = null!;
    public UiButton ForkliftBuffBtn = null!;
    public UiButton VipBuffBtn = null!;
    public UiButton X2BuffBtn = null!;
    public UiButton OpenUpgradePanelBtn = null!;
    public UiButton UpgradeBtn = null!;
    public UiText UpgradeNameTxt = null!;
    public UiText UpgradePriceTxt = null!;
    /// <summary>
    /// Each of the three countdown nodes needs a child named "Time" with a UiText, which
    /// BindCountdown looks up when the boost starts.
    /// </summary>
    public Node DrillBuffTime = null!;
    public Node TruckBuffTime = null!;
    public Node ForkliftBuffTime = null!;
    /// <summary>
    /// Swapped with X2Off by the start and end events of double income.
    /// </summary>
    public Node X2On = null!;
    public UiText X2Time = null!;
    public Node X2Off = null!;
    /// <summary>
    /// Lies inside X2Off, so it can be seen only while double income is off, even if it is active
    /// itself.
    /// </summary>
    public Node X2Person = null!;
    public UiRect ButtonRoot = null!;
    public Node Banner = null!;

    /// <summary>The quick upgrade's item icons, one set for each world.</summary>
    public List<Node> IconList = [];

    /// <summary>
    /// The containers and UpgradeBtn must be resolved before the last lines use them.
    /// </summary>
    protected override void OnCreated()
    {
        MapBtn = Node.Get<UiButton>("TopRoot/MapBtn");
        SettingBtn = Node.Get<UiButton>("TopRoot/SettingBtn");
        ShopBtn = Node.Get<UiButton>("ButtonRoot/RightRoot/ShopBtn");
        CardBtn = Node.Get<UiButton>("ButtonRoot/RightRoot/CardBtn");
        OrderBtn = Node.Get<UiButton>("ButtonRoot/RightRoot/OrderBtn");
        TaskProgressImg = Node.Get<UiImage>("ButtonRoot/Task/Progress");
        FinishProgressImg = Node.Get<UiImage>("ButtonRoot/Task/FinishProgress");
        UnFinishIcon = Node.Get<UiImage>("ButtonRoot/Task/FinishIcon/UnFinishIcon");
        TaskTxt = Node.Get<UiText>("ButtonRoot/Task/Task");
        ProgressTxt = Node.Get<UiText>("ButtonRoot/Task/ProgressTxT");
        TaskBtn = Node.Get<UiButton>("ButtonRoot/Task/TaskBtn");
        SpeedTxt = Node.Get<UiText>("TopRoot/Money/MoneySpeed/Speed");
        MultipleTxt = Node.Get<UiText>("TopRoot/Money/MoneySpeed/Multiple");
        MapBtnRedPoint = Node.Child("TopRoot/MapBtn/RedPoint");
        ShopBtnRedPoint = Node.Child("ButtonRoot/RightRoot/ShopBtn/RedPoint");
        CardBtnRedPoint = Node.Child("ButtonRoot/RightRoot/CardBtn/RedPoint");
        OrderBtnRedPoint = Node.Child("ButtonRoot/RightRoot/OrderBtn/RedPoint");
        BuffBtns = Node.Child("Buffs/Column/Buttons");
        BuffTimes = Node.Child("Buffs/Times");
        DrillBuffBtn = Node.Get<UiButton>("Buffs/Column/Buttons/DrillBuff");
        TruckBuffBtn = Node.Get<UiButton>("Buffs/Column/Buttons/TruckBuff");
        ForkliftBuffBtn = Node.Get<UiButton>("Buffs/Column/Buttons/ForkliftBuff");
        // Sits beside the "Buttons" node and not in it, so loops over BuffBtns pass it by. It is
        // hidden separately below and has its own schedule.
        VipBuffBtn = Node.Get<UiButton>("Buffs/Column/VipBuff");
        X2BuffBtn = Node.Get<UiButton>("ButtonRoot/X2/Btn");
        OpenUpgradePanelBtn = Node.Get<UiButton>("ButtonRoot/CenterRoot/OpenUpgradePanelBtn");
        UpgradeBtn = Node.Get<UiButton>("ButtonRoot/CenterRoot/UpgradeBtn");
        UpgradeNameTxt = Node.Get<UiText>("ButtonRoot/CenterRoot/UpgradeBtn/Name");
        UpgradePriceTxt = Node.Get<UiText>("ButtonRoot/CenterRoot/UpgradeBtn/Price/Money");
        DrillBuffTime = Node.Child("Buffs/Times/DrillBuff");
        TruckBuffTime = Node.Child("Buffs/Times/TruckBuff");
        ForkliftBuffTime = Node.Child("Buffs/Times/ForkliftBuff");
        X2On = Node.Child("ButtonRoot/X2/Yes");
        X2Time = Node.Get<UiText>("ButtonRoot/X2/Yes/X2Time");
        X2Off = Node.Child("ButtonRoot/X2/No");
        X2Person = Node.Child("ButtonRoot/X2/No/Person");
        ButtonRoot = Node.Get<UiRect>("ButtonRoot");
        Banner = Node.Child("Banner");
        // Taken in child order and indexed by world id, so world 0 uses the first set. The list
        // mustn't be empty, since InitQuickUpgrade reads entry 0 to find the parent.
        IconList = [.. UpgradeBtn.Node.Child("bg").Children];

        // The boost buttons start hidden and IStartBuffTime brings them in one by one: the first
        // after 20 seconds, the second after 40.
        ToolManager.Instance.SetAllChildActiveState(false, BuffBtns, 1);
        // Shows none of the countdowns; each appears when its boost's start event arrives.
        BuffTimes.ShowFirst(0);
        // The first visit shows this button 40 seconds after it is scheduled: 35 of waiting and 5
        // of flight.
        VipBuffBtn.Node.SetActive(false);
    }
}
