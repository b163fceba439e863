/*
 * Fills one candidate's row, in one of two forms. InitUnActive writes only the job and the face,
 * for a manager not hired yet; InitActive starts with the same and adds the New mark, duty state,
 * bonus and level. The row shows AssignBtn but doesn't handle its tap: the panel that makes the
 * row binds it.
 */
namespace Pithead.Screens;

/// <summary>A row in the list of a seat's candidates.</summary>
public sealed class BaseManagerInfoCom : Component
{
    public ManagerNodeModel m_Model = null!;
    public UiText NameTxt = null!;
    public UiText TypeTxt = null!;
    public UiText InfoTxt = null!;
    public UiButton AssignBtn = null!;
    public Node New = null!;
    public Node TypeIcons = null!;
    public Node PeopleIcons = null!;
    public Node BackGrounds = null!;

    public void InitUnActive(ManagerNodeModel model)
    {
        m_Model = model;
        RefreshUnActiveUi();
    }

    public void InitActive(ManagerNodeModel model)
    {
        InitUnActive(model);
        // The mark is set before SetNotNew runs, so it stays on this row while the list is open.
        New.SetActive(model.IsNew());
        if (model.IsNew())
        {
            model.SetNotNew();
        }

        // The button and the OnDuty mark exclude each other, so a manager who already has a seat
        // can't be picked from this row.
        AssignBtn.Node.SetActive(!model.GetAssignState());
        Node.Child("OnDuty").SetActive(model.GetAssignState());
        ManagerCard.ShowBonus(model, Node.Get<UiText>("Info/CurrentValue"), Node.Get<UiText>("Info/NextValue"));
        ManagerCard.ShowLevel(
            model,
            Node.Get<UiText>("Progress/Level/LevelValue"),
            Node.Get<UiText>("Progress/Percentage"),
            Node.Get<UiImage>("Progress/ItemProgress"),
            Node.Child("FinishProgress"));
    }

    public void InitEvent()
    {
    }

    public void RefreshUnActiveUi()
    {
        ManagerCard.ShowJob(m_Model, NameTxt, TypeTxt, InfoTxt);
        ManagerCard.ShowFace(Node.Child("Images"), m_Model);
    }

    protected override void OnCreated()
    {
        NameTxt = Node.Get<UiText>("Name");
        TypeTxt = Node.Get<UiText>("Info/Type");
        InfoTxt = Node.Get<UiText>("Info/Info");
        AssignBtn = Node.Get<UiButton>("AssignBtn");
        New = Node.Child("New");
        TypeIcons = Node.Child("Images/TypeIcons");
        PeopleIcons = Node.Child("Images/PeopleIcons");
        BackGrounds = Node.Child("Images/BackGrounds");
    }
}
