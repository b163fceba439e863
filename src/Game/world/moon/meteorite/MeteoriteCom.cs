namespace Pithead.World;

/// <summary>One layer of the meteorite: a set of rings, each handed out once. Nothing grows back here.</summary>
public class MeteoriteCom : CoalSeamCom
{
    public override void InitCoals()
    {
        m_CoalComs.ForEach(ring => ring.SetLayerId(m_Model.GetLayer()));
        FinishCoals(m_Model.GetFinishedCoals());
        ProgressCoals(m_Model.GetProgressingCoals());
    }

    public override int GetNewCoalIndex() => IsHandedOut ? -1 : base.GetNewCoalIndex();

    public override void SetCoalProgress(int id, float progress, bool isInit) => FindStrip(id)?.SetProgress(progress, isInit);

    public override void ResetCoal(CoalCom _coal)
    {
    }

    protected override void OnCreated() => ToolManager.Instance.AddChildrenToList(m_CoalComs, Node.Child("Coals"));

    protected override void OnFinishAGroupMining(object[] obj)
    {
    }

    protected override IEnumerator<Wait> IResetCoal(CoalCom _coal, float _time, Action _action)
    {
        yield break;
    }

    /// <summary>Rings are cut without chunks.</summary>
    protected override Node CreatBaseCoal(Vector3 _position) => null!;
}
