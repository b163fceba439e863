namespace Pithead.Progression;

public static class TutorialMgr
{
    public static void AddNewTutorial() { }
}
