/*
 * Gives the UI tests a root node with a canvas and a raycaster, a way to add placed widgets, and
 * clicks aimed in the root's own coordinates. Pointer turns a point into screen pixels, posts it
 * and runs frames, so its effect can be checked on return.
 */
namespace Pithead.Engine.Tests;

/// <summary>A root canvas on a 720 by 1280 window, and a hand to work it with. Points are design pixels from the middle.</summary>
public abstract class UiTest : EngineTest
{
    protected static readonly Vector2 Middle = new(0.5f);

    protected UiTest()
    {
        Root = Stage.Add(new Node("UI"));
        Root.Add<Canvas>();
        Root.Add<Raycaster>();
    }

    protected Node Root { get; }

    protected static T Widget<T>(Node parent, float x = 0, float y = 0, float width = 100, float height = 100)
        where T : Component, new()
    {
        Node node = parent.AddChild(typeof(T).Name);
        node.Rect().Place(Middle, new Vector2(x, y), new Vector2(width, height));
        return node.Add<T>();
    }

    /// <summary>
    /// The two corners share the tolerance: 0.06 off at each adds up to 0.12 and fails.
    /// </summary>
    protected static void Near(Box2 expected, Box2 actual) =>
        Assert.True((expected.Min - actual.Min).Length() + (expected.Max - actual.Max).Length() < 0.1f, $"{actual} isn't {expected}.");

    protected Graphic? Hit(float x, float y) => UiPointer.HitTest(UiSpace.ToScreen(Root, new Vector2(x, y)));

    protected void Pointer(PointerAction action, float x, float y, float wheel = 0)
    {
        Game.Input.Post(new PointerInput(action, UiSpace.ToScreen(Root, new Vector2(x, y)), wheel));
        Frames();
    }

    /// <summary>
    /// Press and release arrive in separate frames, since each Pointer call runs its own.
    /// </summary>
    protected void Click(float x, float y)
    {
        Pointer(PointerAction.Down, x, y);
        Pointer(PointerAction.Up, x, y);
    }
}
