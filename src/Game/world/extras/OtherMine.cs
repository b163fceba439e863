using System.Runtime.CompilerServices;

namespace Pithead.World;

/// <summary>
/// Puts the two bonus mines on the coal: soon after the start, and again whenever one has rested. While a mine is out of the window,
/// a hint at the window's edge points to it.
/// </summary>
public class OtherMine : Component
{
    private const float FirstShownAfter = 30;

    /// <summary>The least room, in pixels, between the two mines as the camera sees them, and between a mine and the screens.</summary>
    private const float Gap = 6;

    public GoidMine m_GoidMine = null!;
    public DiamondMine m_DiamondMine = null!;

    /// <summary>How a mine at a spot would look from the view of the moment, from worst to best; below zero a player sees it badly.</summary>
    private enum Sight
    {
        /// <summary>In front of or behind the other mine: however the view is moved, one covers the other.</summary>
        Crowded = -2,

        /// <summary>Cut by the window's edge, or partly under the screens.</summary>
        Partly = -1,

        /// <summary>Out of the window: the player finds it whole by moving the view, and its hint shows the way.</summary>
        Unseen = 0,

        /// <summary>Whole in the window, clear of the screens.</summary>
        Whole,
    }

    /// <summary>Moves each hint to the window's edge toward its mine, and shows it only while the mine is out of the window.</summary>
    public void PointHints()
    {
        m_GoidMine.PointHint(m_DiamondMine);
        m_DiamondMine.PointHint(m_GoidMine);
    }

    protected override void OnCreated()
    {
        m_GoidMine = Node.Get<GoidMine>("GoidMine");
        m_DiamondMine = Node.Get<DiamondMine>("DiamondMine");
        m_GoidMine.Node.SetActive(false);
        m_DiamondMine.Node.SetActive(false);
    }

    protected override void OnStart()
    {
        Prepare();
        this.Listen(Events.OnPanelOpen, _ =>
        {
            Prepare();
            RunAfter(UIManager.ANIM_SEC, Prepare);
        });
        Schedule(m_GoidMine, Events.OnGoidMineSleepOver);
        Schedule(m_DiamondMine, Events.OnDiamondMineSleepOver);
        CameraRaycastEvent.Main.Glided += KeepInSight;
    }

    protected override void OnDestroyed()
    {
        if (Camera.Main?.Node.TryGet<CameraRaycastEvent>() is { } taps)
        {
            taps.Glided -= KeepInSight;
        }
    }

    protected override void OnDraw() => PointHints();

    /// <summary>
    /// Measures the screens and the mines, and rates a spot as a placing would. Done while the world and its screens come in: the
    /// first mine to be placed would otherwise hold up play while all of this is made ready.
    /// </summary>
    private void Prepare()
    {
        _ = HudCover.Boxes;
        if (Camera.Main is { } camera)
        {
            _ = CoalArea.PickInSight([m_DiamondMine.Node.Position], SightOf(m_GoidMine, m_DiamondMine, camera));
            _ = HudCover.IsClear(m_GoidMine.ScreenBox(camera));
        }
    }

    /// <summary>
    /// How the player would see a mine at a spot, in this window and beside the other mine. The camera looks straight along one
    /// axis, so what the mine covers on the screen keeps its shape wherever the mine stands, and the same holds for the other mine.
    /// </summary>
    private static Func<Vector3, int> SightOf(BonusMine mine, BonusMine other, Camera camera)
    {
        var window = new Box2(Vector2.Zero, Display.Size);
        Box2 shape = mine.ScreenShape(camera);
        Box2? beside = other.Node.IsActive ? other.ScreenBox(camera).Grown(new Vector2(Gap)) : null;
        return spot =>
        {
            Box2 seen = BonusMine.Placed(shape, camera.WorldToScreen(spot).XY());
            if (beside is { } taken && !taken.Intersect(seen).IsEmpty)
            {
                return (int)Sight.Crowded;
            }

            if (window.Intersect(seen).IsEmpty)
            {
                return (int)Sight.Unseen;
            }

            bool isWhole = window.Contains(seen.Min) && window.Contains(seen.Max) && HudCover.IsClear(seen.Grown(new Vector2(Gap)));
            return (int)(isWhole ? Sight.Whole : Sight.Partly);
        };
    }

    /// <summary>
    /// Once the game has moved the view home, a mine that the new view cuts or puts under the screens comes up again where it is
    /// seen whole or not at all. While a building's screen is open the view is only lent, and the mines wait for it to come back.
    /// </summary>
    private void KeepInSight()
    {
        if (Camera.Main is not { } camera || Mgr.uiMgr.Get<UpgradePanel>() is not null || Mgr.uiMgr.Get<UnLockPanel>() is not null)
        {
            return;
        }

        foreach (BonusMine mine in (ReadOnlySpan<BonusMine>)[m_GoidMine, m_DiamondMine])
        {
            BonusMine other = mine == m_GoidMine ? m_DiamondMine : m_GoidMine;
            if (!mine.UpBox(camera).IsEmpty && SightOf(mine, other, camera)(mine.Node.Position) is (int)Sight.Partly or (int)Sight.Crowded)
            {
                Place(mine);
            }
        }
    }

    // Runs once in half a minute at most: compiled plainly, so that its first run doesn't hold up a frame.
    [MethodImpl(MethodImplOptions.NoOptimization)]
    private void Place(BonusMine mine)
    {
        BonusMine other = mine == m_GoidMine ? m_DiamondMine : m_GoidMine;
        Func<Vector3, int>? sight = Camera.Main is { } camera ? SightOf(mine, other, camera) : null;
        Vector3 position = BaseWorldCom.Inst.m_CoalArea.GetOtherMineCreatPosition(sight);
        if (position != Vector3.Zero)
        {
            mine.Show(position);
        }
    }

    private void Schedule(BonusMine mine, Events restOver)
    {
        this.Listen(restOver, _ => Place(mine));
        RunAfter(FirstShownAfter, () => Place(mine));
    }
}
