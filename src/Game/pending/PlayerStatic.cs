/*
 * GetAppDeathTime answers zero on each call, without reading a clock.
 */
namespace Pithead.Economy;

public static class PlayerStatic
{
    public static TimeSpan GetAppDeathTime() => TimeSpan.Zero;
}
