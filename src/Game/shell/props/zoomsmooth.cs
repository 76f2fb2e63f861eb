namespace Gunroom.Game;

/// <summary>Zooms the main camera with the wheel, at a steady pace. It undoes any other zoom.</summary>
public sealed class zoomsmooth : Script
{
    /// <summary>Units of the camera's size for a notch of the wheel, and in a second.</summary>
    public float zoomSpeed = 1, smoothSpeed = 2;

    /// <summary>The size that the camera is heading for, and its limits.</summary>
    public float targetOrtho, minOrtho = 1, maxOrtho = 20;

    protected override void OnStart() => targetOrtho = Camera.Main!.Size;

    protected override void OnFrame()
    {
        if (Input.Wheel != 0)
        {
            targetOrtho = Math.Clamp(targetOrtho - Input.Wheel * zoomSpeed, minOrtho, maxOrtho);
        }
        var (camera, reach) = (Camera.Main!, smoothSpeed * Clock.Delta);
        camera.Size = Math.Clamp(targetOrtho, camera.Size - reach, camera.Size + reach);
    }
}
