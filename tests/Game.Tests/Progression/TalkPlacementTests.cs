using Pithead.Playtest;

namespace Pithead.Game.Tests;

/// <summary>The foreman never stands in front of what he talks about, nor of what the hand points at next.</summary>
public sealed class TalkPlacementTests : TutorialTest
{
    private static readonly string[] Languages = ["en", "de", "es", "fr", "it", "ja", "ko", "pt", "ru", "zh", "zh-HK"];

    /// <summary>Odd seeds play in a tall window, even ones in a wide window.</summary>
    public static IEnumerable<object[]> Players =>
        from type in Enum.GetValues<TutorialType>() from language in Languages from seed in (int[])[1, 2] select new object[] { type, language, seed };

    [Theory]
    [MemberData(nameof(Players))]
    public void No_talk_covers_the_target_of_its_step(TutorialType type, string language, int seed)
    {
        Language = language;
        Begin(type, seed);

        // What the last talk covered, and the buttons in sight meanwhile: the hand may point at one of them next.
        (Box2 Bubble, Box2 Foreman, string Line)? talk = null;
        HashSet<Node> inSight = [];
        while (IsRunning(type))
        {
            Game.Wait(0.2);
            if (Overlay.currentTutorial is ClickTutorial { isUI: true } pointing)
            {
                // The hand finds its widget a moment after the step starts.
                Game.TryUntil(() => pointing.clickTarget is not null, 1);
            }

            switch (Overlay.currentTutorial)
            {
                case ShowInfoTutorial line when Overlay.m_panel.TalkContainer.IsActiveInTree:
                    talk = (OnScreen(Overlay.m_panel.TalkContainer), OnScreen(Overlay.m_panel.Foreman), line.txt);
                    inSight = [.. Mgr.uiMgr.GetUIRoot().FindAll<UiButton>().Select(button => button.Node)
                        .Where(node => node.IsActiveInTree && !node.IsWithin(Overlay.m_go))];
                    foreach (Node about in line.About?.Invoke().OfType<Node>().Where(node => node.IsActiveInTree) ?? [])
                    {
                        AssertClear(talk.Value, about);
                    }

                    break;
                case ClickTutorial { isUI: true, clickTarget: { } target } when talk is { } said && inSight.Contains(target):
                    AssertClear(said, target);
                    break;
            }

            TutorialCommands.FollowStep(Game);
        }
    }

    /// <summary>Both lines that hold out the shut mines leave their cards in sight, whatever the window's shape.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_lines_about_stars_leave_the_shut_mines_in_sight(int seed)
    {
        Begin(TutorialType.Star, seed);
        foreach (int step in (int[])[3, 4])
        {
            TutorialCommands.FollowTo(Game, step);
            Game.Wait(0.5);
            var talk = (OnScreen(Overlay.m_panel.TalkContainer), OnScreen(Overlay.m_panel.Foreman), Assert.IsType<ShowInfoTutorial>(Overlay.currentTutorial).txt);
            List<BaseWorldItemCom> shut = [.. Mgr.uiMgr.Get<MapPanel>()!.WorldItemComs.Where(card => !card.m_Model.IsUnLock())];
            Assert.NotEmpty(shut);
            shut.ForEach(card => AssertClear(talk, card.Node));
        }
    }

    /// <summary>A badge stands a little out of its widget, so the talk that covers the widget must take the badge along.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_finished_tasks_badge_goes_under_the_talk_with_the_task_bar_and_comes_back_after(int seed)
    {
        // A built-up mine has a task done and waiting to be claimed.
        StartFresh(seed);
        Game.Run("preset 0 1");
        Node badge = Main.FinishProgressImg.Node.Child("RedPoint");
        bool IsDrawn() => badge.IsActiveInTree && badge.Get<UiImage>().Enabled;
        Assert.True(IsDrawn());
        DataStatic.tutorialInfo.hasFinishStarTutorial = false;
        TutorialMgr.AddStarTutorial();
        Game.Until(() => IsRunning(TutorialType.Star), 2);
        Game.Wait(0.5);

        Assert.True(Overlay.m_panel.TalkContainer.IsActiveInTree);
        Assert.False(OnScreen(Overlay.m_panel.TalkContainer).Intersect(OnScreen(Main.FinishProgressImg.Node)).IsEmpty);
        Assert.False(IsDrawn(), "The badge of the covered task bar shows over the talk.");

        Game.Run("tutorial\nwait 1");
        Assert.True(IsDrawn());
    }

    /// <summary>The hand on a screen's way out leaves the words and prices of that screen readable.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_hand_on_the_cross_covers_no_price(int seed)
    {
        Begin(TutorialType.NewPlayer, seed);
        foreach (int step in (int[])[6, 19, 24])
        {
            TutorialCommands.FollowTo(Game, step);
            ClickTutorial pointing = Assert.IsType<ClickTutorial>(Overlay.currentTutorial);
            Game.Until(() => pointing.clickTarget is not null, 1);
            Game.Wait(0.5);

            Box2 hand = OnScreen(Overlay.m_panel.Finger);
            foreach (UiText text in Mgr.uiMgr.Get<UpgradePanel>()!.m_go.FindAll<UiText>())
            {
                if (text.Node.IsActiveInTree && text.Text.Length > 0 && !text.Node.IsWithin(pointing.clickTarget!))
                {
                    Assert.True(hand.Intersect(text.Rect.BoundsIn(Overlay.m_go, text.WordsBounds)).IsEmpty, $"At step {step} the hand covers \"{text.Text}\" at {text.Node.Path}.");
                }
            }
        }
    }

    /// <summary>While a load drives to the crusher, the hint of the speed button never covers the count of the pile that it fills.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_speed_buttons_hint_leaves_the_piles_count_readable(int seed)
    {
        Begin(TutorialType.NewPlayer, seed);
        TutorialCommands.FollowTo(Game, 12);
        Node hint = Overlay.m_panel.SpeedBtn.Child("Hint");
        List<WorldText> counts = [.. Stage.FindAll<WorldText>().Where(text => text.Node.Name == "CoalNumber")];
        Assert.NotEmpty(counts);
        for (int frames = 0; Overlay.index == 12 && frames < 300; frames++)
        {
            Game.Wait(0.1);
            if (hint.IsActiveInTree)
            {
                foreach (WorldText count in counts.Where(text => text.Node.IsActiveInTree))
                {
                    Assert.True(OnScreen(hint).Intersect(SeenFromOverlay(count)).IsEmpty, $"The hint covers the pile's \"{count.Text}\".");
                }
            }
        }
    }

    private static Box2 SeenFromOverlay(UiText text)
    {
        Vector2[] corners = [.. ((Vector2[])[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
            .Select(corner => text.Node.ToWorld(new Vector3(text.WordsBounds.At(corner), 0f)))
            .Select(point => Overlay.m_go.ToLocal(UiSpace.FromScreen(Camera.Main!.WorldToScreen(point).XY())).XY())];
        return new Box2(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private static Box2 OnScreen(Node widget) => widget.Rect().BoundsIn(Overlay.m_go);

    private static void AssertClear((Box2 Bubble, Box2 Foreman, string Line) talk, Node target)
    {
        Box2 aim = OnScreen(target);
        Assert.True(talk.Bubble.Intersect(aim).IsEmpty, $"The talk \"{talk.Line}\" covers {target.Path}.");
        Assert.True(talk.Foreman.Intersect(aim).IsEmpty, $"The foreman of \"{talk.Line}\" covers {target.Path}.");
    }
}
