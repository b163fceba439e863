namespace Pithead.Playtest;

/// <summary>Clicks, drags and presses keys at random, to find what no sensible player would. It has dice of its own, from the seed.</summary>
public sealed class Monkey(GameDriver game)
{
    private const double LongestPauseSeconds = 0.8;
    private const double LongestSaleSeconds = 300;

    private readonly Random dice = new(game.Options.Seed + (int)game.Seconds);

    public void Play(double minutes)
    {
        for (double end = game.Seconds + minutes * 60; game.Seconds < end;)
        {
            Act();

            // Mostly hasty, so that moves land while screens are still coming and going.
            game.Wait(Math.Pow(dice.NextDouble(), 3) * LongestPauseSeconds);
            if (DataStatic.player.worlds.Exists(world => world.GetCoin().Sign < 0))
            {
                throw new PlaytestException($"At {Diary.Time(game.Seconds)} the coins are negative.");
            }
        }
    }

    /// <summary>Fails unless a player could take over: back at the main screen, with coal being sold and the screens answering.</summary>
    public void CheckPlayable()
    {
        var hands = new Hands(game);
        hands.ReturnToMainScreen();
        int sold = DataStatic.GetCurrentWorld().GetCoalNumber();
        game.Until(() => DataStatic.GetCurrentWorld().GetCoalNumber() > sold, LongestSaleSeconds, "coal is sold");
        new SensiblePlayer(game, watchesAdverts: false).Play(minutes: 2);
    }

    private static bool WouldQuit(Vector2 point) =>
        UiPointer.PressTarget(point) is { } target && target == Mgr.uiMgr.Get<ExitPanel>()?.m_go.Get<ExitPanelCom>().YesBtn.Node;

    private void Act()
    {
        switch (dice.Next(100))
        {
            case < 45:
                Click(AnyTarget());
                break;
            case < 60:
                Vector2 target = AnyTarget();
                Click(target);
                Click(target);
                break;
            case < 78:
                Click(AnyPoint());
                break;
            case < 88:
                Drag(dice.Next(2) == 0 ? AnyTarget() : AnyPoint());
                break;
            case < 94:
                game.Wheel(dice.Next(-4, 5), AnyPoint());
                break;
            case < 97:
                game.PressKey(Key.Escape);
                break;
            default:
                game.PressKey(dice.GetItems(Enum.GetValues<Key>(), 1)[0]);
                break;
        }
    }

    private void Click(Vector2 point)
    {
        if (!WouldQuit(point))
        {
            game.Tap(point);
        }
    }

    private void Drag(Vector2 from)
    {
        if (!WouldQuit(from))
        {
            game.Drag(from, AnyPoint());
        }
    }

    private Vector2 AnyPoint() => game.Runtime.DisplaySize * new Vector2(dice.NextSingle(), dice.NextSingle());

    /// <summary>A button or a thing in the world that a click would reach: blind clicks alone seldom get past the second screen.</summary>
    private Vector2 AnyTarget()
    {
        Node[] targets = [.. Stage.FindAll<UiButton>().Concat<Component>(Stage.FindAll<Click>()).Select(it => it.Node)];
        dice.Shuffle(targets);
        return targets.Select(GameDriver.AimAt).FirstOrDefault(point => point is not null) ?? AnyPoint();
    }
}
