using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gunroom.Desktop;

/// <summary>The cameras that SDL finds. It doesn't look for any until the player asks for one.</summary>
sealed unsafe class Cameras : ICameras
{
    const int WantedPixels = 1280 * 720, FramesPerSecond = 30;

    Feed? running;

    public IReadOnlyList<CameraDevice> List() => [.. Find().Select(each => each.Device)];

    public ICameraFeed? Open(string name)
    {
        var id = Find().Find(each => each.Device.Name == name).Id;
        var format = FormatFor(id);
        var camera = SDL_OpenCamera(id, format.width > 0 ? &format : null);
        if (camera is null)
        {
            Log.Warning($"The camera {name} can't be opened: {SDL_GetError()}");
            return null;
        }
        return running = new(camera, id);
    }

    public void Take(in SDL_Event next)
    {
        if (next.Type is SDL_EventType.SDL_EVENT_CAMERA_DEVICE_DENIED or SDL_EventType.SDL_EVENT_CAMERA_DEVICE_REMOVED && next.cdevice.which == running?.Id)
        {
            running.IsLost = true;
        }
    }

    static List<(SDL_CameraID Id, CameraDevice Device)> Find()
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_CAMERA) == 0 && !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA))
        {
            return [];
        }
        List<(SDL_CameraID Id, CameraDevice Device)> found = [];
        using var ids = SDL_GetCameras();
        for (var i = 0; i < ids?.Count; i++)
        {
            // A webcam doesn't say which way it looks. The first is taken to face the player, and a second to face away.
            var position = SDL_GetCameraPosition(ids[i]);
            var facesFront = position == SDL_CameraPosition.SDL_CAMERA_POSITION_FRONT_FACING || (position == SDL_CameraPosition.SDL_CAMERA_POSITION_UNKNOWN && i == 0);
            var name = SDL_GetCameraName(ids[i]) ?? "Camera";
            found.Add((ids[i], new(found.Exists(each => each.Device.Name == name) ? $"{name} {i + 1}" : name, facesFront)));
        }
        return found;
    }

    /// <summary>One of the camera's own sizes, so that nothing is stretched, in our pixel format, so that SDL converts on its own thread.</summary>
    static SDL_CameraSpec FormatFor(SDL_CameraID id)
    {
        var chosen = new SDL_CameraSpec { format = Surfaces.Rgba, colorspace = SDL_Colorspace.SDL_COLORSPACE_SRGB, framerate_numerator = FramesPerSecond, framerate_denominator = 1 };
        int count;
        var offered = SDL_GetCameraSupportedFormats(id, &count);
        for (var i = 0; i < count; i++)
        {
            if (i == 0 || Misfit(*offered[i]) < Misfit(chosen))
            {
                (chosen.width, chosen.height) = (offered[i]->width, offered[i]->height);
            }
        }
        SDL_free(offered);
        return chosen;

        static int Misfit(SDL_CameraSpec format) => Math.Abs(format.width * format.height - WantedPixels);
    }

    sealed class Feed(SDL_Camera* camera, SDL_CameraID id) : ICameraFeed
    {
        public SDL_CameraID Id => id;

        public bool IsLost { get; set; }

        public float Rotation { get; private set; }

        public SKBitmap? TakeFrame()
        {
            var frame = SDL_AcquireCameraFrame(camera, null);
            if (frame is null)
            {
                return null;
            }
            // Frames queue up while the game stalls, and only the newest is of use.
            for (SDL_Surface* newer; (newer = SDL_AcquireCameraFrame(camera, null)) is not null; frame = newer)
            {
                SDL_ReleaseCameraFrame(camera, frame);
            }
            Rotation = SDL_GetFloatProperty(SDL_GetSurfaceProperties(frame), SDL_PROP_SURFACE_ROTATION_FLOAT, 0);
            var pixels = Surfaces.ToBitmap(frame);
            SDL_ReleaseCameraFrame(camera, frame);
            return pixels;
        }

        public void Dispose() => SDL_CloseCamera(camera);
    }
}
