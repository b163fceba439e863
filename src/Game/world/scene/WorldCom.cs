/*
 * Adds the coal area, an arrow and a statue to the world root; each override runs the base step as
 * well as its own.
 */
namespace Pithead.World;

/// <summary>The root of a world with coal seams.</summary>
public class WorldCom : BaseWorldCom
{
    public WorldModel m_Model = null!;
    public Node Arrow = null!;

    /// <summary>The statue that stands while adverts are switched off.</summary>
    public Node DiaoXiang = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        Arrow = Node.Child("Arrow");
        Arrow.SetActive(false);
        DiaoXiang = Node.Child("DiaoXiang");
    }

    public override void Init(BaseWorldModel m)
    {
        // Has to come before base.Init, which calls InitCom, where m_Model is read. A model of
        // another type throws here.
        m_Model = (WorldModel)m;
        base.Init(m);
    }

    protected override void InitCom()
    {
        base.InitCom();
        m_CoalArea.Init(m_Model.m_CoalSeamModels, m_Model.m_CoalAreaModle);
        DiaoXiang.SetActive(DataStatic.HasNoAD);
    }

    protected override void OnNoAdChange(object[] obj)
    {
        base.OnNoAdChange(obj);
        DiaoXiang.SetActive(DataStatic.HasNoAD);
    }
}
