using System.Globalization;

namespace Gunroom.Game;

/// <summary>A live picture from the front or the rear camera, on a plane that covers the screen.</summary>
public sealed class DeviceCamera : Script
{
    /// <summary>Until its first real frame, a camera may report a token size.</summary>
    const int LeastRealWidth = 100;

    /// <summary>Empty where the device has no such camera.</summary>
    public string frontCamName = "", rearCamName = "";

    /// <summary>The running camera, whichever way it faces.</summary>
    public ICameraFeed? frontCam => Plane?.Feed;

    LivePicture? Plane => Object.Get<LivePicture>();

    public void turnOnFrontCamera()
    {
        FindCameraNames();
        TurnOn(frontCamName);
    }

    public void turnOnRearCamera()
    {
        FindCameraNames();
        TurnOn(rearCamName);
    }

    public void turnOFF()
    {
        StopSequences();
        Plane?.Feed = null;
        Plane?.Enabled = false;
    }

    /// <summary>A camera must not run on where the player can't see that it does.</summary>
    protected override void OnDeactivated() => turnOFF();

    /// <summary>The stage and the zoom change, so the plane is fitted in every frame.</summary>
    protected override void OnLateFrame()
    {
        if (Plane is not null && Camera.Main is { ViewSize: var view })
        {
            Object.LocalScale = new(new Vector2(Math.Max(view.X, view.Y)), 1);
        }
        if (frontCam is { IsLost: true })
        {
            Log.Info("The camera was refused or unplugged.");
            turnOFF();
        }
        Object.LocalAngles = new(0, 0, -frontCam?.Rotation ?? 0);
    }

    void FindCameraNames()
    {
        frontCamName = rearCamName = "";
        foreach (var (index, (name, facesFront)) in (Host.Current.Cameras?.List() ?? []).Index())
        {
            Log.Info($"... {index} devices[i].name:{name}");
            (facesFront ? ref frontCamName : ref rearCamName) = name;
            Log.Info($"that's a {(facesFront ? "front" : "rear")} camera .. {name}");
        }
    }

    void TurnOn(string name)
    {
        var plane = Object.Require<LivePicture>();
        plane.Enabled = true;
        if (name == "")
        {
            Log.Info("no such camera as " + name);
            return;
        }
        Log.Info("powering up this cam name: " + name);
        // The camera before it goes off first: it may be the same one, and nothing could switch it off later.
        StopSequences();
        plane.Feed = null;
        plane.Feed = Host.Current.Cameras?.Open(name);
        if (plane.Feed is not null)
        {
            Log.Info("isPlaying is now true ...........");
            Run(CutToSquare(plane));
        }
    }

    static IEnumerable<Wait> CutToSquare(LivePicture plane)
    {
        plane.TextureScale = Vector2.One;
        while (plane.FrameSize.Width < LeastRealWidth)
        {
            Log.Info($"the width/height values are not yet ready. {plane.FrameSize.Width} {plane.FrameSize.Height}");
            yield return Wait.Frame;
        }
        var (width, height) = plane.FrameSize;
        Log.Info($"the width/height values are now meaningful. {width} {height}");
        if (width > height)
        {
            plane.TextureScale = new((float)height / width, 1);
            Log.Info("usual situation, raw shape is landscape. newTilingFactor " + plane.TextureScale.X.ToString(CultureInfo.InvariantCulture));
        }
    }
}
