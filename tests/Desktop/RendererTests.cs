using Gunroom.Desktop;
using SDL;
using static SDL.SDL3;

namespace Gunroom.Tests;

/// <summary>The real renderer, in a window that shows nothing.</summary>
public sealed class RendererTests : EngineTest
{
    [Fact]
    public void PicturesPaintedAtManySizesGiveTheirMemoryBackOnceReleased() => InAWindow(window =>
    {
        var layer = new Texture(Texture.NewBitmap(8, 8));
        var settled = 0L;
        for (var i = 0; i < 40; i++)
        {
            // 4 MB each, and each of its own size.
            var painted = Texture.Layered(1000 + 8 * i, 1000, [new(layer, new(0, 0, 8, 8))]);
            window.Present(DrawList.OfOneQuad(painted));
            painted.Release();
            settled = i == 9 ? Environment.WorkingSet : settled;
        }
        Assert.InRange(Environment.WorkingSet - settled, long.MinValue, 40L << 20);
    });

    [Fact]
    public void APicturePreparedAheadWaitsOutTheFrameThatKeepsTheBack() => InAWindow(window =>
    {
        // Enough boxes to be worth keeping.
        var canvas = World.Root.AddChild("canvas").With(new Canvas());
        var boxes = Enumerable.Range(0, 20).Select(i => canvas.AddChild("box", i).Add(new Panel(new(9), Colour.White))).ToArray();
        var frame = new DrawList();
        World.Step(frame);
        // The renderer keeps the back when the same frames tell this one to.
        var still = new StillPart();
        bool Show()
        {
            var keeps = still.Follow(frame);
            window.Present(frame);
            return keeps;
        }

        // Pictures that earlier tests left to upload go first, one a frame.
        for (var i = 0; i < 10_000 && Texture.NextToUpload() is not null; i++)
        {
            Show();
        }
        boxes[^1].Object.LocalPosition += Vector3.UnitY;
        World.Step(frame);
        while (!still.Follow(frame))
        {
            window.Present(frame);
        }
        var prepared = new Texture(Texture.NewBitmap(16, 16));
        window.Present(frame);
        Assert.NotNull(prepared.Pixels);
        for (var i = 0; i < 10 && prepared.Pixels is not null; i++)
        {
            Show();
        }
        Assert.Null(prepared.Pixels);
        prepared.Release();
    });

    static void InAWindow(Action<GameWindow> use)
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        // A window sets the stage's density, which the tests that follow draw at.
        var (density, densityIn, shown) = (Stage.Density, Stage.DensityIn, Stage.Shown);
        try
        {
            using var window = GameWindow.Open(waitsForDisplay: false, out var problem);
            Assert.True(window is not null, problem);
            use(window);
        }
        finally
        {
            (Stage.Density, Stage.DensityIn, Stage.Shown) = (density, densityIn, shown);
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        }
    }
}
