/*
 * Draws one manager's card and opens the detail popup when it is tapped. OnCreated finds the
 * widgets and hooks the tap, so it has to run before Init, which stores the model and draws the
 * face. RefreshLevel redraws only the New mark, level and progress, and can be repeated on its own
 * once Init has set the model.
 */
namespace Pithead.Screens;

/// <summary>A manager's card. A tap on it shows the details.</summary>
public class BaseManagerCom : Component
{
    public ManagerNodeModel m_Model = null!;
    public UiImage ProgressRImg = null!;
    public UiText PercentageTxt = null!;
    public UiButton ItemBtn = null!;
    public UiImage BackGroundImg = null!;
    public UiImage ItemProgressImg = null!;
    public UiImage IconImg = null!;
    public UiText LevelValueTxt = null!;
    public Node Max = null!;
    public Node TypeIcons = null!;
    public Node PeopleIcons = null!;
    public Node BackGrounds = null!;
    public Node New = null!;

    private bool isHired;

    public virtual void Init(ManagerNodeModel _model, bool _isActive)
    {
        (m_Model, isHired) = (_model, _isActive);
        ManagerCard.ShowFace(Node, m_Model);
        RefreshLevel();
    }

    public void InitData()
    {
    }

    public void RefreshLevel()
    {
        // A manager who is not hired gets neither the mark nor level values, as ShowLevel is only
        // for hired ones.
        New.SetActive(isHired && m_Model.IsNew());
        if (isHired)
        {
            ManagerCard.ShowLevel(m_Model, LevelValueTxt, PercentageTxt, ItemProgressImg, Max);
        }
    }

    public virtual void ItemBtnCB()
    {
        Mgr.audioMgr.PlaySound(Sounds.MainButton);
        Mgr.uiMgr.Add<ManagerInfoPanel>().Init(m_Model);
        // The popup's Init calls SetNotNew on a new manager, so the mark is drawn again here.
        RefreshLevel();
    }

    protected override void OnCreated()
    {
        ProgressRImg = Node.Get<UiImage>("Progress");
        PercentageTxt = Node.Get<UiText>("Percentage");
        ItemBtn = Node.Get<UiButton>("ItemBtn");
        BackGroundImg = Node.Get<UiImage>("BackGrounds/BackGround");
        ItemProgressImg = Node.Get<UiImage>("Progress/ItemProgress");
        IconImg = Node.Get<UiImage>("Level/Icon");
        LevelValueTxt = Node.Get<UiText>("Level/LevelValue");
        Max = Node.Child("Level/Max");
        TypeIcons = Node.Child("TypeIcons");
        PeopleIcons = Node.Child("PeopleIcons");
        BackGrounds = Node.Child("BackGrounds");
        New = Node.Child("New");
        // ShowFace picks the frame, icon and portrait later; an empty seat's card never gets that
        // call.
        TypeIcons.ShowFirst(0);
        PeopleIcons.ShowFirst(0);
        BackGrounds.ShowFirst(0);
        ItemBtn.Clicked += ItemBtnCB;
    }
}
