/*
 * Checks what is painted by building a small scene, stepping the world into a DrawList and looking
 * at the list or at the pixels of its Snapshot. Frame steps the world once per call and PixelAt
 * calls Frame, so each look is also a new frame. Some tests depend on this, where work is carried
 * from one frame to the next or textures age. The middle of the stage is at (360, 640).
 */
using SkiaSharp;

namespace Gunroom.Tests;

public class PainterTests : EngineTest
{
    readonly Camera camera;

    public PainterTests() => camera = World.Root.AddChild("camera", z: -10).Add(new Camera());

    [Fact]
    public void OrderThenDepthDecideWhatIsSeenAndControlsLieOverTheWorld()
    {
        Square(SKColors.Red, z: -1);
        var far = Square(SKColors.Lime, z: 1);
        // The camera stands at z -10, so the red square at -1 is the nearer one and covers the
        // green.
        Assert.Equal(SKColors.Red, PixelAt(360, 640));
        // A higher order wins over depth, so the further square now covers the nearer.
        far.Order = 1;
        Assert.Equal(SKColors.Lime, PixelAt(360, 640));
        World.Root.AddChild("veil").With(new Canvas(), new Panel(new(50), Colour.Black.Faded(0.5f)));
        // Half-clear black over a green of 255 leaves about 127. The veil has no order of its own
        // and still lies on top, as a control.
        Assert.InRange(PixelAt(360, 640).Green, 126, 129);
    }

    [Fact]
    public void PerspectiveShrinksWhatIsFurtherAway()
    {
        camera.FieldOfView = 90;
        var square = Square(SKColors.Red, z: -5);
        // At a distance of 5 the square's edge lies beyond this point, 100 pixels from the middle.
        // Moved to a distance of 10 it shows at half the size, and the point falls on the black
        // background.
        Assert.Equal(SKColors.Red, PixelAt(460, 640));
        square.Object.LocalPosition = Vector3.Zero;
        Assert.Equal(SKColors.Black, PixelAt(460, 640));
    }

    [Fact]
    public void ZoomingInRasterisesAPictureAgain()
    {
        Square(SKColors.Red, z: 0);
        // The raster must have at least as many pixels as the square covers, with up to a quarter
        // more.
        Assert.InRange(Frame().Batches[0].Texture!.Width, 256, 320);
        // A smaller size shows less of the world, so the square grows 2.5 times and its raster has
        // to grow from 256 to at least 640.
        camera.Size /= 2.5f;
        Assert.InRange(Frame().Batches[0].Texture!.Width, 640, 800);
    }

    [Fact]
    public void AGroupThatOnlyMovesIsShownAsOnePictureThatLooksTheSame()
    {
        var page = World.Root.AddChild("canvas").With(new Canvas()).AddChild("page");
        var group = page.Add(new MovesAsOne());
        // The cards overlap and run from a fifth opaque to fully opaque, so a mistake in blending
        // them into one picture would show.
        var cards = Enumerable.Range(0, 5).Select(i => page.AddChild("card", i * 50 - 100, i * 30 - 60).Add(new Panel(new(40, 90), Colour.White.Faded(0.2f * i + 0.2f), radius: 8) { Outline = Colour.Black })).ToArray();
        page.LocalPosition = new(37, -12, 0);
        // With the group off, the cards are drawn one by one, which gives the picture to compare
        // with.
        group.Enabled = false;
        using var direct = Snapshot.Of(Frame());
        group.Enabled = true;

        // The single picture is not there in the first frame after switching on; the next frame
        // shows it as one batch.
        var first = Frame();
        Assert.DoesNotContain(first.Batches.ToArray(), batch => batch.Texture?.Drawing is not null);
        var asOne = Frame();
        Assert.Single(asOne.Batches.ToArray());
        using var shown = Snapshot.Of(asOne);
        Assert.All(Enumerable.Range(0, direct.Width * direct.Height), i =>
        {
            var (expected, actual) = (direct.GetPixel(i % direct.Width, i / direct.Width), shown.GetPixel(i % direct.Width, i / direct.Width));
            // Blending in two stages rounds differently, so the three channels together may be off
            // by 6.
            Assert.InRange(Math.Abs(expected.Red - actual.Red) + Math.Abs(expected.Green - actual.Green) + Math.Abs(expected.Blue - actual.Blue), 0, 6);
        });

        // A change within it is drawn as it is at once.
        cards[2].Colour = Colour.Black;
        Assert.True(Frame().Batches.Length > 1);
    }

    [Fact]
    public void AMostlyClearPictureIsCutToItsSilhouetteOnlyWhereItIsDrawnLarge()
    {
        // A bar along the top of its frame leaves most of the box clear.
        var bar = new Picture(new(0, 0, 400, 400), canvas => canvas.DrawRect(0, 0, 400, 40, new SKPaint { Color = SKColors.White }));
        var sprite = World.Root.AddChild("bar").Add(new Sprite(bar, unitsPerPoint: 0.002f));
        // Six corners make the two triangles of a plain box.
        Assert.Equal(6, Frame().Vertices.Length);
        sprite.UnitsPerPoint = 0.02f;
        var large = Frame();
        Assert.True(large.Vertices.Length > 6);
        // The bar fills the top tenth of the picture, so a cut that follows it keeps the texture's
        // vertical coordinate low, with some margin.
        Assert.All(large.Vertices.ToArray(), corner => Assert.InRange(corner.Uv.Y, 0, 0.2f));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void AnOpaquePictureTellsWhereItHidesWhatLiesBehindIt(float turn)
    {
        // Opaque but for a clear hole in its top left quarter, over a world that is black.
        var card = new Picture(new(0, 0, 400, 400), canvas =>
        {
            canvas.Clear(SKColors.Red);
            // Src replaces the red with clear pixels. With ordinary blending, drawing a
            // transparent colour would change nothing and leave no hole.
            canvas.DrawRect(0, 0, 200, 200, new SKPaint { Color = SKColors.Transparent, BlendMode = SKBlendMode.Src });
        });
        var sprite = World.Root.AddChild("card").Add(new Sprite(card, unitsPerPoint: 0.01f));
        sprite.Object.LocalAngles = new(0, 0, turn);
        var frame = Frame();
        using var shown = Snapshot.Of(frame);

        // Each box lies where the picture is opaque, and together they cover most of what is.
        Assert.NotEmpty(frame.Solids.ToArray());
        foreach (var (_, box) in frame.Solids)
        {
            // Rounds outwards, so a pixel that a box covers only in part has to be fully red too.
            for (var y = (int)MathF.Floor(box.Y); y < box.Max.Y; y++)
            {
                for (var x = (int)MathF.Floor(box.X); x < box.Max.X; x++)
                {
                    Assert.Equal(SKColors.Red, shown.GetPixel(x, y));
                }
            }
        }
        var red = Enumerable.Range(0, shown.Width * shown.Height).Count(i => shown.GetPixel(i % shown.Width, i / shown.Width) == SKColors.Red);
        // The boxes may not claim more area than is red. Upright boxes fit a turned card less
        // well, so less cover is asked for there.
        Assert.InRange(frame.Solids.ToArray().Sum(solid => solid.Box.Width * solid.Box.Height), red * (turn == 0 ? 0.8f : 0.6f), red);

        // Seen through, it hides nothing.
        sprite.Colour = Colour.White.Faded(0.9f);
        Assert.Empty(Frame().Solids.ToArray());
    }

    [Fact]
    public void PicturesRasterisedTogetherShareATextureAndEachShowsItsOwnPixelsToItsEdges()
    {
        // Drawn five times as large as their rasters, so that filtering reads across each edge.
        Sprite Coarse(SKColor colour, float x) => World.Root.AddChild("square", x).Add(
            new Sprite(new(new(0, 0, 100, 100), canvas => canvas.Clear(colour)) { FixedDensity = 0.5f }, unitsPerPoint: 0.02f));
        // Each square is two units wide, so a middle at 2.5 leaves a gap of half a unit between
        // them.
        var (red, blue) = (Coarse(SKColors.Red, 0), Coarse(SKColors.Blue, 2.5f));
        // Called before the first frame, so that the two are still to be rasterised.
        Picture.Together(red.Picture!, blue.Picture!);
        var frame = Frame();
        Assert.Single(frame.Batches.ToArray());

        // Every pixel whose middle lies inside a square shows its colour alone.
        using var shown = Snapshot.Of(frame);
        // The quads come in the order the sprites were made, with six corners each: 0 to 5 are red
        // and 6 to 11 blue.
        foreach (var (quad, colour) in new[] { (frame.Vertices[..6].ToArray(), SKColors.Red), (frame.Vertices[6..12].ToArray(), SKColors.Blue) })
        {
            var (min, max) = (quad.Select(corner => corner.Position).Aggregate(Vector2.Min), quad.Select(corner => corner.Position).Aggregate(Vector2.Max));
            // Rounding finds the pixels whose middles lie inside: an edge at 487.6 rounds to 488,
            // and the last pixel is 487, with its middle at 487.5. The blue square may run off the
            // stage, so its right side is limited to the width.
            var (left, right, top, bottom) = ((int)MathF.Round(min.X), Math.Min((int)MathF.Round(max.X), shown.Width) - 1, (int)MathF.Round(min.Y), (int)MathF.Round(max.Y) - 1);
            Assert.All(new[] { (left, 640), (right, 640), ((left + right) / 2, top), ((left + right) / 2, bottom) }, pixel => Assert.Equal(colour, shown.GetPixel(pixel.Item1, pixel.Item2)));
        }
    }

    [Fact]
    public void LayeredTexturesShowEachLayerUprightInItsBox()
    {
        var under = Texture.NewBitmap(4, 4);
        using (var canvas = new SKCanvas(under))
        {
            canvas.Clear(SKColors.Blue);
            // Red above blue tells whether a layer is drawn upright.
            canvas.DrawRect(0, 0, 4, 2, new SKPaint { Color = SKColors.Red });
        }
        var over = Texture.NewBitmap(2, 2);
        over.Erase(SKColors.Lime);
        var lower = new Texture(under);
        // Boxes are in pixels of the new texture, and later layers cover earlier ones. The third
        // layer takes only the part (0, 0.5, 1, 0.5) of its picture, the blue lower half.
        var laid = Texture.Layered(100, 100,
        [
            new(lower, new(0, 0, 100, 100)),
            new(new(over), new(0, 0, 20, 20)),
            new(lower, new(60, 0, 40, 40), new(0, 0.5f, 1, 0.5f), Colour.White, Colour.White),
            new(null, new(60, 60, 40, 40), Rect.Unit, new(1, 1, 0, 1), new(1, 0, 1, 1)),
        ]);
        World.Root.AddChild("card").Add(new Shows(laid));

        // The card covers a square of two units in the middle of the stage, whose top left tenth is the upper layer.
        var (top, bottom) = (PixelAt(360, 560), PixelAt(360, 720));
        Assert.Equal((SKColors.Red, SKColors.Blue), (top, bottom));
        // If the card is taken as 256 pixels wide, this point is about 15% in from the left and
        // 17% down, inside the upper layer's 20%.
        Assert.Equal(SKColors.Lime, PixelAt(270, 555));

        // At the top right, the lower half of the bottom layer; at the bottom right, plain colour from yellow to magenta.
        Assert.Equal(SKColors.Blue, PixelAt(420, 575));
        // These points lie a little inside the two ends of the blend, so the colours are only near
        // yellow and magenta.
        var (yellowish, magentaish) = (PixelAt(420, 675), PixelAt(420, 760));
        Assert.True(yellowish is { Red: > 200, Green: > 180, Blue: < 80 }, $"{yellowish}");
        Assert.True(magentaish is { Red: > 200, Green: < 80, Blue: > 180 }, $"{magentaish}");
    }

    [Fact]
    public void APictureMadeAheadOutlivesAFullBudgetUntilItIsDrawnButNotForEver()
    {
        // Each is 16 MiB, and two fill the budget.
        static Texture Large() => new(Texture.NewBitmap(2048, 2048));
        var ahead = Large();
        var shown = Large();
        // Counts the texture as drawn once, which is all that sets it apart from the one made
        // ahead. The list itself is not needed.
        DrawList.OfOneQuad(shown);
        Enumerable.Range(0, 60).ToList().ForEach(_ => Frame());

        // Making a third texture goes over the budget and forces a release. After 60 frames
        // without use, the one already drawn has to go first.
        var next = Large();
        Assert.True(shown.IsReleased);
        Assert.False(ahead.IsReleased);

        Enumerable.Range(0, 300).ToList().ForEach(_ => Frame());
        // Once more it is a new texture that forces the release. By now the one made ahead has
        // waited too long and is no longer spared.
        Large().Release();
        Assert.True(ahead.IsReleased);
        next.Release();
    }

    sealed class Shows(Texture texture) : Visual
    {
        protected override void Draw(Pen pen) => pen.Quad(texture, Rect.Around(Vector2.Zero, new(2)), Rect.Unit, Colour);
    }

    /// <summary>
    /// 100 points at 0.02 units each give a square two units wide.
    /// </summary>
    static Sprite Square(SKColor colour, float z) =>
        World.Root.AddChild("square", z: z).Add(new Sprite(new(new(0, 0, 100, 100), canvas => canvas.Clear(colour)), unitsPerPoint: 0.02f));

    static DrawList Frame()
    {
        var list = new DrawList { Patient = true };
        World.Step(list);
        return list;
    }

    static SKColor PixelAt(int x, int y)
    {
        using var picture = Snapshot.Of(Frame());
        return picture.GetPixel(x, y);
    }
}
