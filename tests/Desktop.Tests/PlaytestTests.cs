/*
 * Runs scripts against a small scene of four buttons built in code, to prove that taps reach the
 * right button and that a failing command throws a PlaytestException with its reason. The click
 * handlers write names into the clicks list, which the tap test compares.
 */
using Pithead.Playtest;

namespace Pithead.Desktop.Tests;

/// <summary>Every other test trusts the driver to fail when the game does, so that is proved here.</summary>
public sealed class PlaytestTests : IDisposable
{
    private readonly List<string> clicks = [];
    private readonly GameDriver game;

    public PlaytestTests() => game = GameDriver.Start(new DriverOptions
    {
        Scene = "Buttons",
        Host = host => host with { Catalog = new Catalog { Scenes = { ["Buttons"] = [BuildButtons] } } },
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void TapsLandByNameAndByPixelsFromTheTopLeft()
    {
        // The last two taps aim at places: 140 from the top is 500 above the middle at 640, and at
        // the middle Cover lies over Covered.
        game.Run("# a comment\n\ntap Canvas/Top\ntap 360 140\ntap 360 640");

        Assert.Equal(["Top", "Top", "Cover"], clicks);
    }

    [Theory]
    [InlineData("tap Covered", "under \"Canvas/Cover\"")]
    [InlineData("tap Nowhere", "Nothing visible")]
    [InlineData("tap Faulty", "The game logged")]
    [InlineData("wait 1\nwait soon", "line 2")]
    [InlineData("drag 1 2", "Usage: drag X1 Y1 X2 Y2")]
    [InlineData("dance", "no such command")]
    [InlineData("shot a.png", "--window")]
    public void AScriptFailsWithItsReason(string script, string reason) =>
        Assert.Contains(reason, Assert.Throws<PlaytestException>(() => game.Run(script)).Message);

    private void BuildButtons(Node root)
    {
        Node canvas = root.AddChild("Canvas");
        canvas.Add<Canvas>();
        canvas.Add<Raycaster>();
        foreach ((string name, float y) in new[] { ("Top", 500f), ("Covered", 0f), ("Cover", 0f), ("Faulty", -500f) })
        {
            Node button = canvas.AddChild(name);
            button.Rect().Place(new Vector2(0.5f), new Vector2(0f, y), new Vector2(200f, 100f));
            button.Add<UiImage>();
            // The throw comes before clicks.Add runs, so Faulty records nothing and its error is
            // what the driver must report.
            button.Add<UiButton>().Clicked += () => clicks.Add(name == "Faulty" ? throw new InvalidOperationException() : name);
        }
    }
}
