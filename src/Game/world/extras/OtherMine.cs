namespace Pithead.World;

/// <summary>Puts the two bonus mines on the coal: soon after the start, and again whenever one has rested.</summary>
public class OtherMine : Component
{
    private const float FirstShownAfter = 30;

    public GoidMine m_GoidMine = null!;
    public DiamondMine m_DiamondMine = null!;

    protected override void OnCreated()
    {
        m_GoidMine = Node.Get<GoidMine>("GoidMine");
        m_DiamondMine = Node.Get<DiamondMine>("DiamondMine");
        m_GoidMine.Node.SetActive(false);
        m_DiamondMine.Node.SetActive(false);
    }

    protected override void OnStart()
    {
        Schedule(m_GoidMine, Events.OnGoidMineSleepOver);
        Schedule(m_DiamondMine, Events.OnDiamondMineSleepOver);
    }

    private static void Place(BonusMine mine)
    {
        Vector3 position = BaseWorldCom.Inst.m_CoalArea.GetOtherMineCreatPosition();
        if (position != Vector3.Zero)
        {
            mine.Show(position);
        }
    }

    private void Schedule(BonusMine mine, Events restOver)
    {
        this.Listen(restOver, _ => Place(mine));
        RunAfter(FirstShownAfter, () => Place(mine));
    }
}
