namespace Pithead.Framework;

/// <summary>Tells the player that their save was damaged, or can't be written.</summary>
public sealed class StoreNoticePanel : UIObject
{
    // Over everything, the tutorial included: a fresh start is just when that begins.
    private const int SortOrder = 5000;

    /// <summary>Shows the next problem, the store's before the game's own, if there is one and the last has been read. Called every frame.</summary>
    public static void ShowPending()
    {
        if (Mgr.uiMgr.Get<StoreNoticePanel>() is not null)
        {
            return;
        }

        var told = Runtime.State<Told>();
        string? text = App.Store.TakeProblem() is { } problem ? Describe(problem, Path.GetFileName(App.Store.KeptAs) ?? "")
            : told.Keys.TryDequeue(out string? key) ? Loc.Get(key) : null;
        if (text is not null)
        {
            Mgr.uiMgr.Add<StoreNoticePanel>().m_go.Get<UiText>("Root/Info").Text = text;
        }
    }

    /// <summary>Shows a notice of the game's own about saving, by the key of its text, once the store's have been read.</summary>
    public static void Tell(string key) => Runtime.State<Told>().Keys.Enqueue(key);

    /// <param name="keptAs">The file in the data folder that keeps the old mine, for a store that could give none back. A whole path
    /// may be too long for the panel.</param>
    public static string Describe(StoreProblem problem, string keptAs) => Loc.Format($"Store{problem}", keptAs);

    public override int GetCurrentSortLayer() => SortOrder;

    public override void Init() => m_go.Get<UiButton>("Root/OKBtn").Clicked += OKBtnCB;

    private sealed class Told
    {
        public readonly Queue<string> Keys = [];
    }

    private static void OKBtnCB()
    {
        Mgr.audioMgr.PlaySound(Sounds.Close);
        Mgr.uiMgr.Close<StoreNoticePanel>();
    }
}
