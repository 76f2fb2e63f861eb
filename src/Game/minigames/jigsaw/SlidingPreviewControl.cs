namespace Gunroom.Game;

/// <summary>A small copy of the picture that the player drags about, resizes and puts away. Its anchored position is its local one.</summary>
public sealed class SlidingPreviewControl : Script
{
    const string XKey = "slidingPreviewX", YKey = "slidingPreviewY";
    const float FirstPlace = 200, FlightsPerSecond = 5, ScalePerSecond = 5;

    /// <summary>The side at slider value 1.</summary>
    public required float defaultPreviewSize;

    public required Slider previewSlider;

    public Image? previewRect;

    /// <summary>Marks where the preview goes when it is put away.</summary>
    public required SceneObject hidePosRectT;

    /// <summary>The anchored position at which it is shown.</summary>
    public float xPos, yPos;

    /// <summary>From the preview to the pointer, at the press.</summary>
    public Vector3 offset;

    bool flying, leaving;

    /// <summary>False from the moment that it starts to leave.</summary>
    public bool IsShown => Object.Active && !leaving;

    static Vector3 PointerOnCanvas => Canvas.FromScreen(Input.Acting.Position);

    Vector3 Place => new(xPos, yPos, 0);

    public void Init() => previewRect ??= Object.Require<Image>();

    public void OnSliderChange()
    {
        previewRect!.Size = new(defaultPreviewSize * previewSlider.Value);
        Object.Position = OnStage(Object.Position);
    }

    public void ShowPanel(bool animate)
    {
        (xPos, yPos) = (Stored(XKey), Stored(YKey));
        Object.Active = true;
        if (animate)
        {
            StopSequences();
            Run(_ShowPanel());
        }

        static float Stored(string key) => SettingsStore.GetFloat(key) is var value and not 0 ? value : FirstPlace;
    }

    public void HidePanel()
    {
        if (!flying)
        {
            SettingsStore.SetFloat(XKey, Object.LocalPosition.X);
            SettingsStore.SetFloat(YKey, Object.LocalPosition.Y);
        }
        StopSequences();
        Run(_HidePanel());
    }

    public IEnumerable<Wait> _ShowPanel()
    {
        Object.LocalPosition = Place;
        Object.Position = OnStage(Object.Position);
        (xPos, yPos) = (Object.LocalPosition.X, Object.LocalPosition.Y);
        (Object.LocalPosition, Object.LocalScale, leaving) = (hidePosRectT.LocalPosition, Vector3.Zero, false);
        return Fly(Place, Vector3.One);
    }

    public IEnumerable<Wait> _HidePanel()
    {
        (Object.LocalScale, leaving) = (Vector3.One, true);
        return Fly(hidePosRectT.LocalPosition, Vector3.Zero);
    }

    protected override void OnPress() => offset = PointerOnCanvas - Object.Position;

    protected override void OnDrag()
    {
        if (!flying)
        {
            Object.Position = OnStage(PointerOnCanvas - offset);
        }
    }

    /// <summary>The settings may hide the board in the middle of a flight.</summary>
    protected override void OnDeactivated()
    {
        if (flying)
        {
            EndFlight();
        }
    }

    IEnumerable<Wait> Fly(Vector3 position, Vector3 scale)
    {
        flying = true;
        var speed = FlightsPerSecond * Vector3.Distance(Object.LocalPosition, position);
        while (Object.LocalScale != scale || Object.LocalPosition != position)
        {
            Object.LocalScale = Glide.Towards(Object.LocalScale, scale, ScalePerSecond * Clock.Delta);
            Object.LocalPosition = Glide.Towards(Object.LocalPosition, position, speed * Clock.Delta);
            yield return Wait.Frame;
        }
        EndFlight();
    }

    void EndFlight()
    {
        var stays = !leaving;
        (flying, leaving) = (false, false);
        (Object.LocalPosition, Object.LocalScale, Object.Active) = (Place, Vector3.One, stays);
    }

    /// <summary>Off the stage it could never be taken hold of again.</summary>
    Vector3 OnStage(Vector3 position)
    {
        var room = (Stage.Size - previewRect!.Size) / 2;
        return new(Vector2.Clamp(position.AsVector2(), -room, room), position.Z);
    }
}
