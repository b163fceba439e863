/*
 * Paints widgets onto a surface that only records vertices and checks the shape, texture
 * coordinates and colours that come out. Paint clears the recorder, paints the whole UI and
 * returns the vertices in the order they were drawn. Extent then turns them into a box around the
 * middle of the display, which matches the root's coordinates.
 */
namespace Pithead.Engine.Tests;

public sealed class PaintTests : UiTest
{
    private readonly Recorder surface = new();

    [Theory]
    [InlineData(FillMode.LeftToRight, 0.25f, -50, -50, -25, 50)]
    [InlineData(FillMode.TopToBottom, 0.25f, -50, 25, 50, 50)]
    [InlineData(FillMode.Clockwise, 0.25f, 0, 0, 50, 50)]
    [InlineData(FillMode.CounterClockwise, 0.5f, -50, -50, 0, 50)]
    public void AFillCoversItsShare(FillMode fill, float amount, float left, float bottom, float right, float top)
    {
        UiImage image = Widget<UiImage>(Root);
        (image.Fill, image.FillAmount) = (fill, amount);

        Near(new Box2(left, bottom, right, top), Extent(Paint()));
    }

    [Fact]
    public void SlicedCornersKeepTheirSize()
    {
        Widget<UiImage>(Root, width: 400).Sprite = new Sprite("panel", "", 100, 100, new Vector4(20, 10, 30, 40));

        UiVertex[] vertices = Paint();

        // The borders are given as left, top, right and bottom, and show at half their pixels: 20
        // and 40 become a lower left corner 10 wide and 20 high. The upper right one is 15 by 5.
        Near(new Box2(-200, -50, -190, -30), Extent(vertices[..4]));
        Near(new Box2(185, 45, 200, 50), Extent(vertices[^4..]));
        Assert.Equal(new Vector2(0.2f, 0.4f), vertices[2].Uv);
    }

    [Fact]
    public void ClippingCutsThePictureWithTheShapeAndGroupsFadeIt()
    {
        Root.Add<UiGroup>().Alpha = 0.5f;
        Widget<UiImage>(Widget<Clipper>(Root).Node, x: 50).Alpha = 0.5f;

        UiVertex[] vertices = Paint();

        // The image spans 0 to 100 and the clipper ends at 50, so half of the picture is left. The
        // alphas of group and image multiply to 0.25.
        Near(new Box2(0, -50, 50, 50), Extent(vertices));
        Assert.Equal(0.5f, vertices.Max(vertex => vertex.Uv.X), 0.001f);
        Assert.All(vertices, vertex => Assert.Equal(0.25f, vertex.Color.A));
    }

    [Fact]
    public void ParticlesBurstAndDieOut()
    {
        Widget<UiParticles>(Root).Burst = 10;
        Play(0.2f);
        // Each of the ten particles is a quad of four vertices.
        Assert.Equal(40, Paint().Length);

        Play(1);
        Assert.Empty(Paint());
    }

    [Fact]
    public void AStillScreenIsPlayedAndPaintedWithoutAllocating()
    {
        Widget<UiText>(Widget<ColumnLayout>(Root).Node).Text = "<b>Coal</b> 12";
        Widget<UiImage>(Root).Fill = FillMode.Clockwise;
        var paint = new UiPaint(surface);

        // The quietest round counts: the first fills the caches, and the runtime itself allocates now and then.
        long allocated = long.MaxValue;
        for (int round = 0; round < 10; round++)
        {
            // Clearing a list keeps its capacity, so recording needs no memory once it has grown.
            // For the same reason one UiPaint serves all rounds instead of the Paint helper, which
            // makes a new one and copies the vertices.
            surface.Vertices.Clear();
            long before = GC.GetAllocatedBytesForCurrentThread();
            Frames();
            paint.PaintAll();
            allocated = Math.Min(allocated, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, allocated);
    }

    private static Box2 Extent(UiVertex[] vertices)
    {
        Vector2[] points = [.. vertices.Select(vertex => vertex.Position - Display.Size / 2)];
        return new Box2(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    private UiVertex[] Paint()
    {
        surface.Vertices.Clear();
        new UiPaint(surface).PaintAll();
        return [.. surface.Vertices];
    }

    private sealed class Recorder : IUiSurface
    {
        public List<UiVertex> Vertices { get; } = [];

        public void UsePlainColor()
        {
        }

        public void UseSprite(Sprite sprite, float shownWidth, bool grey, bool additive)
        {
        }

        public Box2 UseGlyph(FontFace face, char character, float pixelsPerEm, float fatten) => Box2.Unit;

        /// <summary>
        /// The span is copied into the list, so the vertices outlast the call.
        /// </summary>
        public void Fill(ReadOnlySpan<UiVertex> convexPolygon) => Vertices.AddRange(convexPolygon);
    }
}
