namespace Pithead.Economy;

/// <summary>Milestones for the attribution service. Each has a name, and a token among the build's settings.</summary>
public static class Attribution
{
    public static void Milestone(string name)
    {
        Mgr.analyMgr.AdjustEvent(name);
        Mgr.analyMgr.AdjustTokenEvent(BuildSettings.Get("Token_" + name));
    }
}
