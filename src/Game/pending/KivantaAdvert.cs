/*
 * ShowPolicyPage returns at once without opening a page.
 */
namespace Kivanta.Api;

public static class KivantaAdvert
{
    public static void ShowPolicyPage() { }
}
