namespace Pithead.DevTools;

/// <summary>The haptics scene: a light pulse whenever the pointer is let go.</summary>
public sealed class VibrationTest : Component
{
    protected override void OnUpdate()
    {
        if (Input.PointerReleased)
        {
            VibationUtils.VibrateLight();
            Log.Info(App.Service<IHaptics>() is null ? "Light pulse (this device has no haptics)" : "Light pulse");
        }
    }
}
