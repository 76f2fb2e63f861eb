using SkiaSharp;

namespace Gunroom.Engine;

public sealed record CameraDevice(string Name, bool FacesFront);

/// <summary>The device's cameras.</summary>
public interface ICameras
{
    IReadOnlyList<CameraDevice> List();

    /// <summary>None if the camera can't be started.</summary>
    ICameraFeed? Open(string name);
}

/// <summary>A running camera. Disposing of it switches the camera off.</summary>
public interface ICameraFeed : IDisposable
{
    /// <summary>The system has refused the camera, or it was unplugged.</summary>
    bool IsLost { get; }

    /// <summary>By how many degrees its frames must be turned clockwise to stand upright.</summary>
    float Rotation { get; }

    /// <summary>The newest frame, made by <see cref="Texture.NewBitmap"/> and now the caller's; none if there is no new one. It never waits.</summary>
    SKBitmap? TakeFrame();
}
