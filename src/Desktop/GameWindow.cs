using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gunroom.Desktop;

/// <summary>The window, which takes the stage's shape until the player gives it another, and letterboxes the stage in it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const float ShareOfDesktop = 0.9f;

    /// <summary>A resize this soon after one of our own is the window manager's answer to it.</summary>
    const ulong MillisecondsToSettle = 1000;

    const float KickPixels = 3;

    readonly SDL_Window* window;
    readonly Renderer renderer;
    readonly InputEvents input;
    readonly Devices devices = new();
    readonly Cameras cameras = new();
    readonly WindowIcon icon;
    Scene? scene;
    ulong reshapedAt;
    bool shapedByPlayer;
    bool closed;
    int framesOfKick;

    GameWindow(SDL_Window* window, SDL_Renderer* device)
    {
        this.window = window;
        renderer = new(device);
        input = new(ToStage);
        icon = new(window);
        reshapedAt = SDL_GetTicks();
        FollowStage();
        Stage.DensityIn = DensityIn;
    }

    public ICameras Cameras => cameras;

    Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>The stage's top left corner in the window's pixels.</summary>
    Vector2 StageCorner => Vector2.Round((PixelSize - Stage.Size * Stage.Density) / 2);

    /// <param name="waitsForDisplay">Frames are shown in time with the display.</param>
    /// <param name="problem">Why there is no window.</param>
    public static GameWindow? Open(bool waitsForDisplay, out string? problem)
    {
        Memory.ReturnLargeBlocksPromptly();
        SDL_SetHint(SDL_HINT_APP_NAME, "Gunroom");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            // Trying Wayland where there is none prints errors of its own. The environment can still override this.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }
        problem = "there is no display.";
        // With no display SDL may fall back on a driver that shows nothing, which only someone who asks for it wants.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null))
        {
            return null;
        }
        var size = SizeOn(SDL_GetPrimaryDisplay());
        SDL_Window* window;
        SDL_Renderer* device;
        if (!SDL_CreateWindowAndRenderer("Gunroom", (int)size.X, (int)size.Y, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY, &window, &device))
        {
            problem = SDL_GetError();
            return null;
        }
        SDL_SetWindowMinimumSize(window, 240, 240);
        SDL_SetRenderVSync(device, waitsForDisplay ? 1 : 0);
        return new(window, device);
    }

    /// <summary>Hands an address or a file to whatever program the system has for it.</summary>
    public static void OpenInSystem(string address)
    {
        if (!SDL_OpenURL(address))
        {
            Log.Warning($"{address} can't be opened: {SDL_GetError()}");
        }
    }

    /// <summary>Passes on what has happened since the last call; false once the window is to close.</summary>
    public bool PumpEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    Close();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                    shapedByPlayer |= SDL_GetTicks() - reshapedAt > MillisecondsToSettle;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    shapedByPlayer = true;
                    break;
                case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET or SDL_EventType.SDL_EVENT_RENDER_TARGETS_RESET:
                    renderer.Forget();
                    break;
                default:
                    input.Take(next);
                    devices.Take(next);
                    cameras.Take(next);
                    break;
            }
        }
        FollowStage();
        FollowScene();
        return !closed;
    }

    public void Present(DrawList frame)
    {
        if (Stage.IsTurning)
        {
            return;
        }
        var kick = framesOfKick > 0 ? (framesOfKick-- % 2 * 2 - 1) * MathF.Round(KickPixels * Stage.Density) : 0;
        renderer.Draw(frame, StageCorner + new Vector2(0, kick));
        renderer.Present();
        devices.OpenOnce();
        icon.AfterFrame();
    }

    /// <summary>Draws a frame, and reads back the stage.</summary>
    public SKBitmap Capture(DrawList frame)
    {
        renderer.Draw(frame, StageCorner);
        return renderer.ReadStage();
    }

    /// <summary>A gamepad's rumble, and a small kick of the picture.</summary>
    public void Vibrate()
    {
        framesOfKick = 3;
        devices.Rumble();
    }

    public void Close() => closed = true;

    public void Dispose()
    {
        renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static float DensityFor(Vector2 size) => DensityFor(size, Stage.Size);

    static float DensityFor(Vector2 size, Vector2 stage) => Math.Min(size.X / stage.X, size.Y / stage.Y);

    static Vector2 SizeOn(SDL_DisplayID display) => SizeOn(display, Stage.Size);

    static Vector2 SizeOn(SDL_DisplayID display, Vector2 stage)
    {
        SDL_Rect desktop;
        var room = SDL_GetDisplayUsableBounds(display, &desktop) ? new Vector2(desktop.w, desktop.h) * ShareOfDesktop : stage;
        var scale = Math.Min(DensityFor(room, stage), Math.Max(1, SDL_GetDisplayContentScale(display)));
        // In eightieths, which both stages' sides are whole multiples of.
        return stage / 80 * MathF.Floor(scale * 80);
    }

    /// <summary>The density that the window will have once it has turned: it takes the stage's shape unless the player has shaped it.</summary>
    float DensityIn(Orientation orientation)
    {
        var stage = Stage.SizeIn(orientation);
        return DensityFor(shapedByPlayer ? PixelSize : SizeOn(SDL_GetDisplayForWindow(window), stage) * SDL_GetWindowPixelDensity(window), stage);
    }

    /// <summary>On the way back to the menu, where a short pause isn't seen.</summary>
    void FollowScene()
    {
        if (scene != Scene.Current && (scene = Scene.Current) == MainScene.Scene)
        {
            Memory.ReturnUnused();
        }
    }

    void FollowStage()
    {
        if (Stage.IsTurning && !shapedByPlayer)
        {
            var display = SDL_GetDisplayForWindow(window);
            var size = SizeOn(display);
            var centred = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)display);
            SDL_SetWindowSize(window, (int)size.X, (int)size.Y);
            // Or the new screen's pictures would first be painted for the old window.
            SDL_SyncWindow(window);
            SDL_SetWindowPosition(window, centred, centred);
            reshapedAt = SDL_GetTicks();
        }
        Stage.Shown = Stage.Orientation;
        Stage.Density = DensityFor(PixelSize);
    }

    /// <summary>From the window's coordinates, or with <paramref name="asShares"/> from shares of its size, to a screen point.</summary>
    Vector2 ToStage(Vector2 point, bool asShares)
    {
        var logical = (point * (asShares ? PixelSize : new(SDL_GetWindowPixelDensity(window))) - StageCorner) / Stage.Density;
        return new(logical.X, Stage.Height - logical.Y);
    }
}
