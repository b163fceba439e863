namespace Pithead.Economy;

/// <summary>Doubles the income. Its remaining time is kept in the world's record, so that it survives a restart.</summary>
public sealed class X2Buff : DrillBuff
{
    public X2Model? m_Model;

    public X2Buff(float duration)
        : base(BuffType.X2Buff, nameof(DrillBuff), Events.OnX2BuffStart, Events.OnX2BuffEnd)
    {
        this.duration = duration;
        Name = "X2";
    }

    public override void Begin()
    {
        m_Model = DataStatic.GetCurrentWorld().x2Model;
        base.Begin();
    }

    public override void OnPassingSecond(object[] args)
    {
        base.OnPassingSecond(args);
        m_Model?.X2Duration = RemainingTime;
    }
}
