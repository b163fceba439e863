namespace Pithead.World;

/// <summary>An upright strip. It stands on its chunk and settles by a step whenever that is cut away; its y scale counts the steps.</summary>
public class MountainCoalCom : CoalCom
{
    private const float SettleSeconds = 0.3f;

    /// <summary>Which of the seam's chunk templates matches this strip.</summary>
    public int CoalType;

    public override void SetProgress(float p, bool _isInit)
    {
        progress = Math.Clamp(p, 0, 1);
        float height = maxLength * (1 - progress);
        Node.KillTweens();
        if (!_isInit && progress < 1)
        {
            Node.TweenScaleY(height, SettleSeconds);
            return;
        }

        Node.LocalScale = m_LocalScale with { Y = height };
        if (progress == 1)
        {
            SetFinish();
        }
    }

    public override Vector3 GetCoalProgressPosition(float _progress) => Node.Position;

    protected override void OnCreated()
    {
        base.OnCreated();
        maxLength = m_LocalScale.Y;
        m_UnitProgress = 1 / maxLength;
    }
}
