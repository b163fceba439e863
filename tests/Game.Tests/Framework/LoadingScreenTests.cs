/*
 * Checks at several window sizes, wide and tall, that the loading panel keeps its logo, its
 * version text and the main parts of its picture in the window, with the logo clear of those
 * parts. The test stops the game at the boot scene, draws one frame by hand and then compares
 * boxes in screen coordinates. OnScreen turns a node into such a box, and the parts are placed
 * relative to the picture's box.
 */
using Pithead.Content;
using Pithead.Playtest;

namespace Pithead.Framework.Tests;

public sealed class LoadingScreenTests
{
    /// <summary>Parts of the title picture, as shares of its side from its top left.</summary>
    private static readonly (string Name, float Left, float Top, float Right, float Bottom)[] Parts =
    [
        ("the headframe and its wheel", 0.385f, 0.348f, 0.563f, 0.565f),
        ("the drill in the tunnel", 0.438f, 0.745f, 0.612f, 0.865f),
        ("the tunnel's roof and floor", 0.5f, 0.737f, 0.5f, 0.865f),
    ];

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(900, 1600)]
    [InlineData(378, 672)]
    public void The_logo_the_headframe_the_tunnel_and_the_version_are_all_in_view(int width, int height)
    {
        // Waiting for the scene is turned off so that the loading panel can still be caught.
        using var game = GameDriver.Start(new DriverOptions { WaitForScene = false, Size = new Vector2(width, height) });
        game.Until(() => Stage.SceneName == GameContent.BootScene && Mgr.uiMgr.Get<LoadingPanel>() is not null);
        game.Frames(2);

        // The picture covers the window as the window draws it, which a game without one never does by itself.
        game.Runtime.Draw(new DrawList());
        Node panel = Mgr.uiMgr.GetUIRoot().Child("LoadingPanel");
        var window = new Box2(Vector2.Zero, Display.Size);
        Box2 picture = OnScreen(panel.Child("BackGround"));
        Box2 logo = OnScreen(panel.Child("Logo"));

        Assert.True(IsInside(logo, window), $"the logo at {logo}");
        Assert.True(IsInside(OnScreen(panel.Child("Text")), window), "the version");
        foreach ((string name, float left, float top, float right, float bottom) in Parts)
        {
            // Parts are measured from the top and the box from the bottom, so top and bottom swap:
            // 0.348 to 0.565 becomes 0.435 to 0.652.
            Box2 part = new(picture.At(new Vector2(left, 1 - bottom)), picture.At(new Vector2(right, 1 - top)));
            Assert.True(IsInside(part, window), $"{name} at {part}");
            Assert.True(part.Intersect(logo).IsEmpty, $"the logo at {logo} covers {name} at {part}");
        }
    }

    private static bool IsInside(Box2 box, Box2 window) => window.Contains(box.Min) && window.Contains(box.Max);

    private static Box2 OnScreen(Node node)
    {
        // The smallest and largest of the four mapped corners give an upright box, whichever way
        // the mapping turns the axes.
        Box2 local = node.Rect().Bounds;
        Vector2[] corners = [.. ((Vector2[])[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
            .Select(corner => UiSpace.ToScreen(node, local.At(corner)))];
        return new Box2(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
