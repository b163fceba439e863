namespace Pithead.Framework;

/// <summary>The compiled-in advert settings; -1 switches a setting off.</summary>
public sealed class PlayerConfig
{
    public int noaduser_cooldown_50 = -1;
    public int interstitial_timer = -1;
}
