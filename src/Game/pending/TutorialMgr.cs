/*
 * Each of these calls returns at once and starts no tutorial.
 */
namespace Pithead.Progression;

public static class TutorialMgr
{
    public static void AddBoxTutorial() { }

    public static void AddNewTutorial() { }
    public static void AddStarTutorial() { }
    public static void AddMapTutorial() { }
}
