/*
 * Draws a world's row and starts the journey there. Init stores the model and RefreshUi derives
 * all that is shown from it: whether the world is open, whether the player is in it, and its
 * stars. The button only triggers OnWorldChange with the world's id; the switch itself is left to
 * the listeners.
 */
namespace Pithead.Screens;

/// <summary>One world's row on the map.</summary>
public sealed class BaseWorldItemCom : Component
{
    public BaseWorldModel m_Model = null!;

    public UiText NameTxt = null!;
    public UiText InformationTxt = null!;
    public UiImage HereImg = null!;
    public UiButton GoBtn = null!;
    public UiImage BackGroundImg = null!;
    public UiText textTxt = null!;
    public UiImage StarImg = null!;
    public UiText StarNumTxt = null!;
    public Node Stars = null!;
    public Node Star = null!;
    public Node UnLock = null!;
    public Node Icons = null!;

    public void Init(BaseWorldModel _model)
    {
        m_Model = _model;
        RefreshUi();
    }

    public void InitData()
    {
    }

    public void RefreshUi()
    {
        bool isOpen = m_Model.IsUnLock();
        bool isHere = m_Model.IsCurrentWorld();
        NameTxt.Text = Loc.Get(m_Model.data.Name);
        InformationTxt.Text = Loc.Get(m_Model.data.Info);
        Icons.ShowOnly(m_Model.GetId());
        HereImg.Node.SetActive(isOpen && isHere);
        // The current world never offers the button. Another one does if it is open, or even while
        // locked when IsUseStar is off.
        GoBtn.Node.SetActive(!isHere && (isOpen || !DataStatic.IsUseStar));
        // Star and UnLock are opposites: an open world shows its earned stars, a locked one the
        // StarNum written below.
        Star.SetActive(isOpen);
        UnLock.SetActive(!isOpen);
        StarNumTxt.Text = m_Model.data.StarNum.ToText();
        ShowStar();
    }

    protected override void OnCreated()
    {
        NameTxt = Node.Get<UiText>("Name");
        InformationTxt = Node.Get<UiText>("Information");
        HereImg = Node.Get<UiImage>("Here");
        GoBtn = Node.Get<UiButton>("Go");
        BackGroundImg = Node.Get<UiImage>("BackGrounds/BackGround");
        textTxt = Node.Get<UiText>("UnLock/text");
        StarImg = Node.Get<UiImage>("UnLock/Star");
        StarNumTxt = Node.Get<UiText>("UnLock/StarNum");
        Stars = Node.Child("Star/Stars");
        Star = Node.Child("Star");
        UnLock = Node.Child("UnLock");
        Icons = Node.Child("Icons");
        GoBtn.Clicked += GoBtnCB;
    }

    private void ShowStar() => Stars.ShowFirst(m_Model.GetStarNum());

    private void GoBtnCB()
    {
        // The order is stopped before the event, while GetCurrentWorld still gives the world being
        // left.
        DataStatic.GetCurrentWorld().OrderModel.Stop();
        EvtDispatcher.Trigger(Events.OnWorldChange, m_Model.GetId());
    }
}
