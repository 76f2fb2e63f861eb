namespace Gunroom.Game;

/// <summary>A card of the wheel. It faces the player however the wheel is turned, and grows as it comes to the front.</summary>
public sealed class MainMenuItem : Script
{
    /// <summary>How far the front card is from the camera.</summary>
    public static float distanceAtStart = 10.2133f;

    public static readonly Vector3 defaultRot = new(10, 0, 0);

    public static SceneObject? menuCam;

    /// <summary>The first child, which is the frame, is enlarged.</summary>
    public bool checkme;

    public float scale;

    /// <summary>Shows a frame, and with it the best time if there is one.</summary>
    public void Show(Picture frame, string? bestTime = null)
    {
        Object.Children[0].Require<Sprite>().Picture = frame;
        var text = Object.Children[0].GetBelow<Label>()!;
        text.Text = bestTime ?? "";
        text.Object.Active = bestTime is not null;
    }

    protected override void OnLateFrame()
    {
        scale = Math.Clamp(1.5f - (Vector3.Distance(Object.Position, menuCam!.Position) - distanceAtStart), 0.95f, 1.3f);
        Object.Rotation = Angles.ToRotation(defaultRot);
        Object.LocalScale = new(scale, scale, 1);
        if (checkme)
        {
            Object.Children[0].LocalScale = new(2.2f, 2.2f, 1);
        }
    }
}
