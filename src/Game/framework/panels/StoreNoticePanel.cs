namespace Pithead.Framework;

/// <summary>Tells the player that their save was damaged, or can't be written.</summary>
public sealed class StoreNoticePanel : UIObject
{
    // Over everything, the tutorial included: a fresh start is just when that begins.
    private const int SortOrder = 5000;

    /// <summary>Shows the store's next problem, if it has one and the last has been read. Called every frame.</summary>
    public static void ShowPending()
    {
        if (Mgr.uiMgr.Get<StoreNoticePanel>() is null && App.Store.TakeProblem() is { } problem)
        {
            Mgr.uiMgr.Add<StoreNoticePanel>().m_go.Get<UiText>("Root/Info").Text = Describe(problem, Path.GetFileName(App.Store.KeptAs) ?? "");
        }
    }

    /// <param name="keptAs">The file in the data folder that keeps the old mine, for a store that could give none back. A whole path
    /// may be too long for the panel.</param>
    public static string Describe(StoreProblem problem, string keptAs) => Loc.Format($"Store{problem}", keptAs);

    public override int GetCurrentSortLayer() => SortOrder;

    public override void Init() => m_go.Get<UiButton>("Root/OKBtn").Clicked += OKBtnCB;

    private static void OKBtnCB()
    {
        Mgr.audioMgr.PlaySound(Sounds.Close);
        Mgr.uiMgr.Close<StoreNoticePanel>();
    }
}
