/*
 * Plays the flights that credit rewards, in answer to events that carry the starting point and,
 * for coins and diamonds, the amount. Both currencies go through FlyIn, which launches copies of a
 * hidden template one after another and then sends the change event that updates the counter. A
 * star flies alone and adds its experience on landing; when that earns a new star, OnStarAdd
 * starts ShowNewStar, which fills the slot and arms the star tutorials. Coin and diamond flights
 * run on the hub, star routines on ToolManager.
 */
namespace Pithead.Screens;

// Rewards fly from where they were earned to the bar. Coins and diamonds are the player's at once, and only announced as they land;
// a star counts when it arrives.
public sealed partial class TopPanel
{
    /// <summary>
    /// Launching takes 15 × 0.02 = 0.3 seconds, and each sprite then flies two legs of 0.5 seconds.
    /// </summary>
    private const int SpritesPerCredit = 15;
    private const float SpriteGap = 0.02f;
    private const float SpriteLegSeconds = 0.5f;
    private const float SpriteTilt = 90f;

    private const float StarFlightSeconds = 0.5f;
    /// <summary>
    /// A tenth of a second before the star lands at 0.5, so the bar is already moving when it is
    /// hit.
    /// </summary>
    private const float StarPunchAfter = 0.4f;
    private const float NewStarGrowSeconds = 1f;
    private const float NewStarFlightSeconds = 0.8f;
    private const float NewStarLandingScale = 0.2f;
    private const float NewStarSettleSeconds = 0.5f;

    /// <summary>
    /// Scales the random point separately on each axis, so the burst spreads further up and down
    /// than sideways.
    /// </summary>
    private static readonly Vector2 BurstReach = new(150f, 200f);

    /// <summary>Whether coins, diamonds or a star are still on their way to the bar, over whatever lies beneath.</summary>
    public bool IsCrediting => m_panel.CoinPrefab.Parent!.Children.Any(sprite => sprite.IsActive);

    private void OnCoinAnim(object[] args)
    {
        Mgr.audioMgr.PlaySound(Sounds.Reward);
        // The casts unbox, so the sender must pass exactly a Vector3 and a BigInteger; an int as
        // the amount would throw. For diamonds it is the other way round: the amount must be an
        // int.
        CreateCoinEffect((Vector3)args[0], (BigInteger)args[1]);
    }

    private void OnDiamondAnim(object[] args)
    {
        Mgr.audioMgr.PlaySound(Sounds.Reward);
        CreateGemEffect((Vector3)args[0], (int)args[1]);
    }

    private void CreateCoinEffect(Vector3 pos, BigInteger coin)
    {
        // The balance changes before the routine starts, so a flight that is cut short loses only
        // its animation and announcement, not the coins.
        CurrentWorld.OnlySetCoin(coin);
        SupportBehavior.inst?.Run(FlyIn(pos, m_panel.CoinPrefab, m_panel.MoneyIcon.Node, () => CurrentWorld.SendCoinChangeEvent()));
    }

    private void CreateGemEffect(Vector3 pos, int diamond)
    {
        DataStatic.player.OnlySetDiamond(diamond);
        SupportBehavior.inst?.Run(FlyIn(pos, m_panel.DiamondPrefab, m_panel.DiamondIcon.Node, DataStatic.player.SendDiamondChangeEvent));
    }

    // Runs on the hub, since the bar may be hidden meanwhile.
    private IEnumerator<Wait> FlyIn(Vector3 from, Node template, Node counter, Action announce)
    {
        for (int i = 0; i < SpritesPerCredit; i++)
        {
            yield return Wait.RealSeconds(SpriteGap);
            // The bar may have been destroyed during the wait. Its template and counter would be
            // gone too, so the routine ends without announcing anything.
            if (m_go.IsDoomed)
            {
                yield break;
            }

            CreateCoinAnim(from, template, counter.Position);
        }

        // Waits one leg after the last launch, so the announcement comes about 0.3 + 0.5 = 0.8
        // seconds after the start, when the last sprite ends its burst and turns to the counter.
        yield return Wait.RealSeconds(SpriteLegSeconds);
        announce();
    }

    private static void CreateCoinAnim(Vector3 pos, Node template, Vector3 toPos)
    {
        Node parent = template.Parent!;
        // The copy must be destroyed on landing: IsCrediting stays true while any active sprite
        // remains beside the templates.
        Node sprite = template.ShowCopy();
        sprite.LocalScale = Vector3.One;
        sprite.LocalEulerAngles = new Vector3(0f, 0f, Rng.Range(-SpriteTilt, SpriteTilt));
        sprite.Position = pos;
        // First leg: out from the source to a random point near it. The second starts only when
        // this one ends, straightening the sprite on its way to the counter.
        sprite.TweenLocalPosition(new Vector3(sprite.LocalPosition.XY() + BurstReach * Rng.InsideCircle(), 0f), SpriteLegSeconds).Then(() =>
        {
            sprite.TweenLocalRotation(Vector3.Zero, SpriteLegSeconds);
            // The target is a world position but the tween is local, so it is converted to the
            // parent's space first.
            sprite.TweenLocalPosition(parent.ToLocal(toPos), SpriteLegSeconds).Then(sprite.Destroy);
        });
    }

    private void OnStarAnim(object[] args)
    {
        // The template is kept inactive, so the clone has to be switched on before its particles
        // play.
        Node star = m_panel.StarEffect.Clone();
        star.SetActive(true);
        star.Position = (Vector3)args[0];
        star.Get<UiParticles>().Play();
        star.TweenPosition(m_panel.Star.Position, StarFlightSeconds).Then(() =>
        {
            star.Destroy();
            CurrentWorld.AddStarExperience();
        });
        ToolManager.Instance.DoAction(StarPunchAfter, PunchStarBar);
    }

    /// <summary>
    /// Setting the scale back to one at the end keeps overlapping punches from leaving the bar
    /// slightly resized.
    /// </summary>
    private void PunchStarBar() =>
        m_panel.Star.PunchScale(new Vector3(0.2f), 0.1f, vibrations: 1, elasticity: 0.1f).Then(() => m_panel.Star.LocalScale = Vector3.One);

    /// <summary>
    /// The star count is read at the event and handed over, so when several stars come together
    /// each routine keeps its own level.
    /// </summary>
    private void OnStarAdd(object[] args) => ToolManager.Instance.Run(ShowNewStar(CurrentWorld.GetStarNum()));

    private IEnumerator<Wait> ShowNewStar(int level)
    {
        // Levels count from 1 and children from 0: the third star goes to child 2. A level of 0
        // has no slot.
        Node slot = m_panel.Stars.Child(level - 1);
        Node star = m_panel.StarEffect2.ShowCopy();
        star.LocalScale = Vector3.Zero;
        star.TweenScale(1f, NewStarGrowSeconds).Eased(Ease.OutBack);
        yield return Wait.Seconds(NewStarGrowSeconds);

        star.TweenPosition(slot.Position, NewStarFlightSeconds).Eased(Ease.InCubic);
        star.TweenScale(NewStarLandingScale, NewStarFlightSeconds).Eased(Ease.InCubic);
        yield return Wait.Seconds(NewStarFlightSeconds);

        // A fully upgraded world earns all its missing stars in one go.
        star.Destroy();
        // Fills the slots up to this level only now, 1.8 seconds after the start (1 to grow, 0.8
        // to fly), so the slot doesn't light up before the star reaches it.
        m_panel.Stars.ShowFirst(level);
        slot.LocalScale = Vector3.Zero;
        slot.TweenScale(1f, NewStarSettleSeconds).Eased(Ease.OutBack);
        // Comes after the flight, so a screen closed while the star is still in the air doesn't
        // set off the request for this star.
        StarTutorials.Arm();
    }
}
