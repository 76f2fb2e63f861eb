using SDL;
using static SDL.SDL3;

namespace Gunroom.BareWindow;

/// <summary>The least that a program with a window can do: open one, draw grey frames for a moment, and close. The game's start is
/// measured against it.</summary>
static unsafe class Program
{
    const ulong ShownMilliseconds = 1500;

    const uint FrameMilliseconds = 16;

    static int Main()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            return 1;
        }
        SDL_Window* window;
        SDL_Renderer* renderer;
        if (!SDL_CreateWindowAndRenderer("Bare window", 720, 1280, 0, &window, &renderer))
        {
            return 1;
        }
        SDL_SetRenderDrawColor(renderer, 112, 116, 122, 255);
        // The window shows nothing until it has been mapped, which takes events; so it draws on until it is closed.
        for (var shownAt = SDL_GetTicks(); SDL_GetTicks() - shownAt < ShownMilliseconds;)
        {
            SDL_PumpEvents();
            SDL_RenderClear(renderer);
            SDL_RenderPresent(renderer);
            SDL_Delay(FrameMilliseconds);
        }
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
        return 0;
    }
}
