namespace Gunroom.Game;

// The wheel of picture cards: swipes turn it, and a tap chooses a card.
public sealed partial class MainMenuControl
{
    const string WheelKey = "lastWheelPoint";

    /// <summary>The index into <see cref="points"/> at which the wheel rests on the first visit.</summary>
    public const int FirstWheelPoint = 22;

    /// <summary>Shares of the screen: how high presses reach the wheel, and how far a tap may move.</summary>
    const float WheelHeightShare = 0.75f, LongestTap = 0.1f;

    const float WheelEasePerSecond = 5, RestingDegrees = 0.05f, FreeWheelDelay = 0.22f;

    /// <summary>The wheel may be swiped.</summary>
    public static bool canRotate = true;

    /// <summary>The wheel's resting angles, in degrees about the vertical.</summary>
    public required float[] points;

    public required Picture puzzleCompleteFrame, puzzleLockedFrame, puzzleUnlockedFrame;

    /// <summary>Presses and releases above this many pixels don't reach the wheel.</summary>
    public float yLimit;

    /// <summary>The wheel is turning towards <see cref="targetRot"/>, the angle of <see cref="nextPoint"/>.</summary>
    public bool snap;

    public Quaternion targetRot;
    public int nextPoint;

    /// <summary>The last press and release on the wheel, as shares of the screen.</summary>
    public Vector3 startPos, currentPos;

    /// <summary>The present press began on the wheel, and not on a control or a panel that has closed since.</summary>
    bool wheelIsHeld;

    /// <summary>Where a wheel of so many points was left.</summary>
    public static int StoredWheelPoint(int count) => StoredIndex(WheelKey, count, FirstWheelPoint);

    /// <summary>Turns the wheel by one card: 1 brings the one from the right, -1 the one from the left.</summary>
    public void TurnWheel(int direction)
    {
        if (!canRotate || splash is not null)
        {
            return;
        }
        nextPoint = (nextPoint + direction + points.Length) % points.Length;
        targetRot = Angles.ToRotation(new(0, points[nextPoint], 0));
        SettingsStore.SetInt(WheelKey, nextPoint);
        snap = true;
        Audio.PlayWheelSnapSound();
    }

    /// <summary>Lets the wheel be swiped again, a moment from now.</summary>
    public void rotateOn() => CallLater(nameof(okRotate), FreeWheelDelay);

    static string Clocked(TimeSpan time) => $"{(int)time.TotalHours:00}:{time.Minutes:00}:{time.Seconds:00}";

    static TimeSpan StoredTime(string key) => TimeSpan.FromSeconds(Math.Max(0, SettingsStore.GetInt(key)));

    void okRotate() => canRotate = true;

    void HideAndFreeWheel(SceneObject panel)
    {
        Hide(panel);
        rotateOn();
    }

    void RestWheel()
    {
        nextPoint = StoredWheelPoint(points.Length);
        Object.LocalAngles = new(0, points[nextPoint], 0);
    }

    void WorkWheel()
    {
        var pointer = Input.Pointer;
        var reaches = pointer.Position.Y < yLimit && !awaitsUnlock && !Array.Exists(MenuPanels, static panel => panel.Active);
        if (pointer.WasPressed && reaches && Picker.ControlAt(pointer.Position) is null)
        {
            wheelIsHeld = true;
            startPos = new(pointer.Position / Stage.Size, 0);
            AskForVideoIfNone();
        }
        else if (pointer.Phase == TouchPhase.Ended && reaches && wheelIsHeld)
        {
            currentPos = new(pointer.Position / Stage.Size, 0);
            TapOrSwipe();
        }
        wheelIsHeld &= pointer.IsHeld;
        if (snap)
        {
            EaseWheel();
        }
    }

    void TapOrSwipe()
    {
        if (Vector3.Distance(startPos, currentPos) > LongestTap)
        {
            TurnWheel(startPos.X > currentPos.X ? 1 : -1);
            return;
        }
        switch (UnderPointer())
        {
            case { Tag: "MenuItem", Name: var number }:
                PlayClickAudio();
                CheckIfCanContinue(int.Parse(number));
                break;
            case { Name: "Install" or "NativeADDisplay" }:
                PlayClickAudio();
                AdManager.FlurryStackedEvent("NativeClick", "JigsawMenu_NativeLoc");
                break;
            case { Name: "AdInfo" } or { Tag: "Finish" }:
                PlayClickAudio();
                break;
        }
    }

    void EaseWheel()
    {
        Object.Rotation = Quaternion.Slerp(Object.Rotation, targetRot, WheelEasePerSecond * Clock.Delta);
        // The sine of half the angle that is left, which unlike its cosine is precise near zero.
        var remaining = (Quaternion.Conjugate(Object.Rotation) * targetRot).Y;
        if (2 * MathF.Abs(remaining) < float.DegreesToRadians(RestingDegrees))
        {
            Object.Rotation = targetRot;
            AskForVideoIfNone();
            snap = false;
        }
    }

    SceneObject? UnderPointer() => Physics.Raycast(mainMenu.RayAt(Input.Pointer.Position))?.Collider.Object;

    void RefreshCards()
    {
        for (var number = 0; number < Pictures.setImages.Length; number++)
        {
            var (card, keys) = (Object.Children[number].Require<MainMenuItem>(), new PictureKeys(number));
            if (SettingsStore.Has(keys.BestTime))
            {
                card.Show(puzzleCompleteFrame, Clocked(StoredTime(keys.BestTime)));
            }
            else
            {
                card.Show(keys.IsLocked ? puzzleLockedFrame : puzzleUnlockedFrame);
            }
        }
    }
}
