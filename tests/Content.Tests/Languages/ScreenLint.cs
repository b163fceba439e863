using Pithead.Playtest;

namespace Pithead.Content.Tests;

/// <summary>The real screens, templates and scenes, with the real texts in them.</summary>
public sealed class ScreenLint
{
    [Theory]
    [MemberData(nameof(TextLint.Languages), MemberType = typeof(TextLint))]
    public void NoTextSpillsOrLacksAGlyph(string language)
    {
        using var game = GameDriver.Start(new DriverOptions { Language = language, FramesPerSecond = 10 });
        List<string> faults = [];

        foreach (string _ in ScreenTour.Stops(game))
        {
            // Hidden labels count too, so that the states which the tour doesn't reach are measured all the same.
            foreach (UiText label in Stage.Roots.SelectMany(root => root.Tree()).Select(node => node.TryGet<UiText>()).OfType<UiText>())
            {
                if (label.Text == "" && label.Node.TryGet<LocalzitionCom>() is { key: not "" } localised)
                {
                    label.Text = Loc.Get(localised.key);
                }

                if (label.Overflows || label.MissingGlyphs != "" || LeavesACharacterAlone(label))
                {
                    faults.Add($"{label.Node.Path}: {label.Text}");
                }
            }
        }

        TextLint.AssertNone("too long for their labels, can't be drawn, or wrap a character onto a line of its own", faults);
    }

    /// <summary>A Chinese or Japanese character that wrapped onto a line alone, with at most its marks.</summary>
    private static bool LeavesACharacterAlone(UiText label)
    {
        string[] paragraphs = label.Text.Replace(@"\n", "\n", StringComparison.Ordinal).Split('\n');
        return label.ShownLines.Any(line => !paragraphs.Contains(line)
            && line.Where(char.IsLetterOrDigit).ToArray() is [>= '\u2E80' and <= '\u9FFF']);
    }

    /// <summary>Chinese and Japanese write a unit close to its number, as in the "+5分鐘" of the order screen.</summary>
    [Theory]
    [InlineData("en", "1 d 2 h 3 min", "2 h")]
    [InlineData("de", "1 T. 2 Std. 3 Min.", "2 Std.")]
    [InlineData("ja", "1日2時間3分", "2時間")]
    [InlineData("ko", "1일 2시간 3분", "2시간")]
    [InlineData("zh-HK", "1天2小時3分鐘", "2小時")]
    public void ALengthOfTimeIsWrittenAsItsLanguageWritesIt(string language, string dayHoursAndMinutes, string hours)
    {
        using var game = GameDriver.Start(new DriverOptions { Language = language, FramesPerSecond = 10 });

        Assert.Equal((dayHoursAndMinutes, hours), (TimeUtils.GetDurationStr(93_784), TimeUtils.GetDurationStr(7_259)));
    }

    /// <summary>A task's text is its table's text and its goal, which Chinese and Japanese write with no space between.</summary>
    [Theory]
    [MemberData(nameof(TextLint.Languages), MemberType = typeof(TextLint))]
    public void EachTaskTextSpacesItsGoalAsItsLanguageDoes(string language)
    {
        using var game = GameDriver.Start(new DriverOptions { Language = language, FramesPerSecond = 10 });
        EconomyCommands.Preset(game, worldId: 0, rank: 1);
        bool unspaced = language is "ja" or "zh" or "zh-HK";

        IEnumerable<string> texts = DicStatic.GetTaskData().DistinctBy(row => row.TaskType)
            .Select(row => TaskHandler.model.CreateNewTaskById(row.Id).GetInfoTxt());

        TextLint.AssertNone("spaced oddly", texts.Where(text => text.Contains("  ", StringComparison.Ordinal)
            || (unspaced && text.Any(char.IsWhiteSpace))));
    }

    /// <summary>A description that wraps onto a third line runs onto the stars under it, though it fits its own box.</summary>
    [Theory]
    [MemberData(nameof(TextLint.Languages), MemberType = typeof(TextLint))]
    public void EachWorldsDescriptionOnTheMapStandsClearOfItsStars(string language)
    {
        const float Clearance = 8f;
        using var game = GameDriver.Start(new DriverOptions { Language = language, FramesPerSecond = 10 });
        MapPanel map = Mgr.uiMgr.Add<MapPanel>();
        game.Frame();

        List<string> faults = [];
        foreach (BaseWorldItemCom card in map.WorldItemComs)
        {
            UiText words = card.InformationTxt;
            float bottom = words.Rect.BoundsIn(card.Node).Center.Y - words.PreferredSize.Y / 2f;
            float gap = bottom - card.Star.Rect().BoundsIn(card.Node).Max.Y;
            if (gap < Clearance)
            {
                faults.Add(FormattableString.Invariant($"{card.m_Model.data.Info}, {gap:0} px: {words.Text}"));
            }
        }

        TextLint.AssertNone("too close to the stars", faults);
    }

    /// <summary>Coins flying to the bar would hide the words under them in the photographs.</summary>
    [Fact]
    public void TheTourPhotographsNoScreenWhileARewardFliesOverIt()
    {
        using var game = GameDriver.Start(new DriverOptions { FramesPerSecond = 10 });
        List<string> covered = [];

        foreach (string stop in ScreenTour.Stops(game))
        {
            ScreenTour.Settle(game);
            if (Mgr.uiMgr.Get<TopPanel>() is { IsCrediting: true })
            {
                covered.Add(stop);
            }
        }

        TextLint.AssertNone("photographed under flying rewards", covered.Distinct());
    }

    /// <summary>Each filling of a screen is a picture of its own, or the translations in the later ones are never seen.</summary>
    [Fact]
    public void TheTourNamesEveryVariantOfAScreenApartAndInOrder()
    {
        string[] stops = ["main", "tasks", "tasks", .. Enumerable.Repeat("order", 10), "tasks"];
        string[] orders = [.. Enumerable.Range(1, 10).Select(variant => FormattableString.Invariant($"order-{variant:00}"))];

        Assert.Equal(["main", "tasks-1", "tasks-2", .. orders, "tasks-3"], ScreenTour.FileNames(stops));
    }

    [Fact]
    public void EveryTemplateAndSceneBuildsAndAsksOnlyForTextsThatExist()
    {
        using var game = GameDriver.Start();
        List<Node> built = [.. GameContent.Catalog.Templates.Values.Select(build => build())];
        foreach ((string name, Action<Node>[] builders) in GameContent.Catalog.Scenes)
        {
            var scene = new Node(name);
            Array.ForEach(builders, build => build(scene));

            // The test scenes run without the language tables, so their "keys" are plain English.
            if (name is GameContent.BootScene or nameof(S1) or nameof(S2) or nameof(S3))
            {
                built.Add(scene);
            }
        }

        IEnumerable<string> keys = built.SelectMany(root => root.Tree()).Select(node => node.TryGet<LocalzitionCom>()?.key ?? "");

        TextLint.AssertNone("missing", keys.Where(key => key != "").Except(TextLint.Table("en").Keys));
    }
}
