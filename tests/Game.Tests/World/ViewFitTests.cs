namespace Pithead.Game.Tests;

/// <summary>The opening view's fit on a small window with a bar across its top, judged by where the boxes come to lie.</summary>
public class ViewFitTests
{
    private static readonly Vector2 Window = new(400, 300);

    private static readonly Box2[] TopBar = [new(new Vector2(0, 0), new Vector2(400, 40))];

    [Fact]
    public void A_drill_under_the_bar_comes_out_from_under_it_by_the_least_slide_and_no_zoom()
    {
        Box2 drill = new(new Vector2(100, 10), new Vector2(150, 60));
        (Vector2 slide, float zoom) = new ViewFit().Fit([drill], [], TopBar, Window, 1.3f);

        Box2 seen = Seen(drill, slide, zoom);
        Assert.Equal(1, zoom);
        Assert.True(IsClear(seen), $"The drill is at {seen}.");
        Assert.InRange(slide.Length(), 30, 50);
    }

    /// <summary>The counter stands too far from the drill for one view to hold both: the drill keeps the view.</summary>
    [Fact]
    public void Where_no_view_holds_all_the_drills_come_before_the_counters()
    {
        Box2 drill = new(new Vector2(150, 150), new Vector2(250, 250));
        Box2 counter = new(new Vector2(150, -300), new Vector2(250, -250));
        (Vector2 slide, float zoom) = new ViewFit().Fit([drill], [counter], TopBar, Window, 1.3f);

        Box2 seen = Seen(drill, slide, zoom);
        Assert.True(IsClear(seen), $"The drill is at {seen}.");
        Assert.False(IsClear(Seen(counter, slide, zoom)));
    }

    /// <summary>
    /// Two drills further apart than the window is wide. Showing one whole would hide less of them than cutting both, but the
    /// player would not know that the other is there at all.
    /// </summary>
    [Fact]
    public void Drills_too_far_apart_for_the_window_are_both_cut_rather_than_one_left_out()
    {
        Box2 left = new(new Vector2(0, 150), new Vector2(100, 200)), right = new(new Vector2(450, 150), new Vector2(550, 200));
        (Vector2 slide, float zoom) = new ViewFit().Fit([left, right], [], TopBar, Window, 1);

        var window = new Box2(Vector2.Zero, Window);
        Assert.All([left, right], drill => Assert.False(Seen(drill, slide, zoom).Intersect(window).IsEmpty, $"A drill is out of the window after {slide}."));
    }

    private static Box2 Seen(Box2 box, Vector2 slide, float zoom)
    {
        Vector2 middle = Window / 2;
        return new Box2(middle + ((box.Min - middle) / zoom) - slide, middle + ((box.Max - middle) / zoom) - slide);
    }

    private static bool IsClear(Box2 seen) =>
        new Box2(Vector2.Zero, Window) is var window && window.Contains(seen.Min) && window.Contains(seen.Max) && seen.Intersect(TopBar[0]).IsEmpty;
}
