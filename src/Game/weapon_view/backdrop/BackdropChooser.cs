namespace Gunroom.Game;

public enum BackdropKind { Workshop, FrontCamera, RearCamera }

/// <summary>Why the backdrop that the player asked for isn't shown.</summary>
public enum BackdropProblem { None, Refused, NoCamera }

/// <summary>The media panel's choice of backdrop. It asks for the camera by a request of its own, since the torch's request switches the torch on.</summary>
public sealed class BackdropChooser(DeviceCamera camera) : Script
{
    BackdropKind wanted;
    bool? permitted;

    public BackdropKind Current => camera.frontCam is null ? BackdropKind.Workshop : wanted;

    public BackdropProblem Problem => Current == wanted ? BackdropProblem.None
        : permitted switch { true => BackdropProblem.NoCamera, false => BackdropProblem.Refused, null => BackdropProblem.None };

    public void Choose(BackdropKind backdrop)
    {
        camera.turnOFF();
        (wanted, permitted) = (backdrop, null);
        if (backdrop != BackdropKind.Workshop)
        {
            Host.Current.Call("RequestCameraForBackdrop");
        }
    }

    /// <summary>From the host: the answer to the request.</summary>
    public void TakeBackdropPermission(string granted)
    {
        permitted = bool.Parse(granted);
        if (permitted == true && wanted != BackdropKind.Workshop)
        {
            (wanted == BackdropKind.FrontCamera ? camera.turnOnFrontCamera : (Action)camera.turnOnRearCamera)();
        }
    }

    protected override void OnDeactivated() => Choose(BackdropKind.Workshop);
}
