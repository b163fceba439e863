/*
 * Init has no effect, so calling it again changes nothing.
 */
namespace Pithead.Economy;

public static class DicStatic
{
    public static void Init() { }
}
