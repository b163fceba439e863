/*
 * Resolves the top bar's widgets from fixed paths in its node tree, then hides the effect
 * templates and the star slots. TopPanel fetches the component in its Init, writes to the texts
 * and images, and copies the templates for each reward flight. The node names, their spelling
 * included, must match the layout.
 */
namespace Pithead.Screens;

/// <summary>The top bar's widgets.</summary>
public sealed class TopPanelCom : Component
{
    public UiImage BackGroundImg = null!;
    public UiText MoneyNumberTxt = null!;
    public UiButton AddMoneyBtn = null!;
    public UiText DiamondNumberTxt = null!;
    public UiButton AddDiamondBtn = null!;
    public UiButton DebugBtn = null!;
    public UiImage ProgressImg = null!;
    public UiImage StarImg = null!;
    public UiImage ValueImg = null!;
    public UiImage MoneyIcon = null!;
    public UiImage DiamondIcon = null!;
    public Node Money = null!;
    public Node Diamond = null!;
    public Node Star = null!;
    /// <summary>
    /// A template: OnStarAnim clones it for each flight and never moves the node itself. The clone
    /// needs a UiParticles component.
    /// </summary>
    public Node StarEffect = null!;
    public Node StarEffect2 = null!;
    /// <summary>
    /// The coin template's parent is what IsCrediting searches, so the diamond and star templates
    /// must stay under the same node for their flights to be noticed.
    /// </summary>
    public Node CoinPrefab = null!;
    public Node DiamondPrefab = null!;
    /// <summary>
    /// One child for each star, in the order they are earned, since a new star's slot is found by
    /// its number.
    /// </summary>
    public Node Stars = null!;
    public Node TopRoot = null!;

    /// <summary>
    /// Must finish before TopPanel's Init, which uses these fields straight away.
    /// </summary>
    protected override void OnCreated()
    {
        BackGroundImg = Node.Get<UiImage>("TopRoot/Money/BackGround");
        MoneyNumberTxt = Node.Get<UiText>("TopRoot/Money/MoneyNumber");
        AddMoneyBtn = Node.Get<UiButton>("TopRoot/Money/AddMoneyBtn");
        DiamondNumberTxt = Node.Get<UiText>("TopRoot/Diamond/DiamondNumber");
        AddDiamondBtn = Node.Get<UiButton>("TopRoot/Diamond/AddDiamondBtn");
        DebugBtn = Node.Get<UiButton>("DebugBtn");
        ProgressImg = Node.Get<UiImage>("TopRoot/Star/Progress");
        StarImg = Node.Get<UiImage>("TopRoot/Star/Stars/Star");
        ValueImg = Node.Get<UiImage>("TopRoot/Star/Progress/Value");
        MoneyIcon = Node.Get<UiImage>("TopRoot/Money/Icon");
        DiamondIcon = Node.Get<UiImage>("TopRoot/Diamond/Icon");
        Money = Node.Child("TopRoot/Money");
        Diamond = Node.Child("TopRoot/Diamond");
        Star = Node.Child("TopRoot/Star");
        StarEffect = Node.Child("TopRoot/Effict/MagicMissileSoftBlue");
        StarEffect2 = Node.Child("TopRoot/Effict/StarEffect");
        CoinPrefab = Node.Child("TopRoot/Effict/Money");
        DiamondPrefab = Node.Child("TopRoot/Effict/Diamond");
        Stars = Node.Child("TopRoot/Star/Stars");
        TopRoot = Node.Child("TopRoot");

        // The templates have to be inactive: an active one would be seen in the bar and would make
        // IsCrediting true with nothing in flight.
        StarEffect.SetActive(false);
        StarEffect2.SetActive(false);
        CoinPrefab.SetActive(false);
        DiamondPrefab.SetActive(false);
        // Starts with no star shown; TopPanel's Init then shows as many as the world has.
        Stars.ShowFirst(0);
    }
}
