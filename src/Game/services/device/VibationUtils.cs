namespace Pithead.Services;

public enum HapticImpact
{
    Light,
    Heavy,
}

/// <summary>The host's haptics. A desktop has none.</summary>
public interface IHaptics
{
    void Pulse(HapticImpact impact);
}

public static class VibationUtils
{
    public static void VibrateLight() => App.Service<IHaptics>()?.Pulse(HapticImpact.Light);

    public static void VibrateHeavy() => App.Service<IHaptics>()?.Pulse(HapticImpact.Heavy);
}

/// <summary>Reserved for patterns of several pulses.</summary>
public sealed class MultiHaptic;

/// <summary>Reserved for a store's own rating prompt.</summary>
public static class RateIOSUtils;
