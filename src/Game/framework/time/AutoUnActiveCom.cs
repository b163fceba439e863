namespace Pithead.Framework;

/// <summary>Hides its node once, some game time after it first shows.</summary>
public sealed class AutoUnActiveCom : Component
{
    public float destroySec;

    private double startSec;

    protected override void OnCreated() => startSec = TimeScaleStatic.inst.gameTime;

    protected override void OnStep()
    {
        if (TimeScaleStatic.inst.gameTime - startSec >= destroySec)
        {
            Enabled = false;
            Destroy();
        }
    }

    protected override void OnDestroyed() => Node.SetActive(false);
}
