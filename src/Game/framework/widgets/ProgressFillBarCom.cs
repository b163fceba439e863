namespace Pithead.Framework;

/// <summary>A bar that is simply its picture's fill.</summary>
public sealed class ProgressFillBarCom : Component
{
    public UiImage img => Node.Get<UiImage>();

    public void SetProgress(float v) => img.FillAmount = Maths.Clamp01(v);
}
