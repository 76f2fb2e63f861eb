namespace Gunroom.Game;

// The way home: the snap, the flight on a hint, and the end of the puzzle.
public sealed partial class PeiceScript
{
    /// <summary>The seconds that a snap takes.</summary>
    public static float animLenght = 0.2f;

    const float SnapDistance = 0.2f, SnapUnitsPerFrame = 1, SwellPerSecond = 2;
    const float FlightSeconds = 1, FlightScale = 1.5f, FlightShrinkPerSecond = 1.25f;
    const float EffectDelay = 1, DoneMenuDelay = 2;

    /// <summary>The scale that a snapping piece swells towards.</summary>
    public static readonly Vector3 upScale = new(1.25f);

    /// <summary>The time into the snap, shared by all pieces.</summary>
    public static float timer;

    /// <summary>It is one of <see cref="piecesInPlace"/>.</summary>
    bool counted;

    Vector3 Home => new(defaultPos, 0);

    bool Fits => Object.LocalAngles == Vector3.Zero && Vector2.Distance(Object.Position.AsVector2(), defaultPos) < SnapDistance;

    /// <summary>Snaps the piece home if it lies near enough and unrotated.</summary>
    public void CheckIfInPlace()
    {
        if (counted || !Fits)
        {
            return;
        }
        Run(MoveInPlace());
        Count();
        if (piecesInPlace != totalPieces)
        {
            AudioManager.Instance!.PlayPuzzleInPlaceSound();
        }
    }

    /// <summary>Sends the piece home, even if the border-only view has hidden it.</summary>
    public void UseHint()
    {
        Object.Active = true;
        if (!isInPlace)
        {
            Fix();
            Run(MoveInPlaceHint());
        }
    }

    public IEnumerable<Wait> MoveInPlace()
    {
        timer = 0;
        while (timer < animLenght)
        {
            timer += Clock.Delta;
            Object.Position = Glide.Towards(Object.Position, Home, SnapUnitsPerFrame);
            Object.LocalScale = Glide.Towards(Object.LocalScale, timer < animLenght / 2 ? upScale : Vector3.One, SwellPerSecond * Clock.Delta);
            yield return Wait.EndOfFrame;
        }
        RestAtHome();
    }

    public IEnumerable<Wait> MoveInPlaceHint()
    {
        var (from, angles) = (Object.Position.AsVector2(), Object.LocalAngles);
        Object.LocalScale = new(FlightScale);
        for (var share = 0f; share < 1; share += Clock.Delta / FlightSeconds)
        {
            Object.Position = new(Vector2.Lerp(from, defaultPos, share), lastZ);
            Object.LocalAngles = angles * (1 - share);
            Object.LocalScale = Glide.Towards(Object.LocalScale, Vector3.One, FlightShrinkPerSecond * Clock.Delta);
            yield return Wait.EndOfFrame;
        }
        Land();
    }

    public void PuzzleDoneEffect() => MainMenuControl.Instance!.ShowPuzzleDoneEffect();

    public void PuzzleDone() => MainMenuControl.Instance!.ShowPuzzleDoneMenu();

    /// <summary>Hiding a piece ends its flight or its snap, so it arrives when it is next seen.</summary>
    protected override void OnActivated()
    {
        if (isInPlace)
        {
            Land();
        }
    }

    void Land()
    {
        RestAtHome();
        CheckIfInPlace();
    }

    void RestAtHome()
    {
        TurnTo(0);
        Object.Position = Home;
        Object.LocalScale = Vector3.One;
    }

    void Fix()
    {
        isInPlace = true;
        Object.Require<Collider>().Enabled = false;
    }

    void Count()
    {
        Fix();
        counted = true;
        if (++piecesInPlace == totalPieces)
        {
            Log.Info("puzzleDone");
            AudioManager.Instance!.PlayPuzzleDonneSound();
            CallLater(nameof(PuzzleDoneEffect), EffectDelay);
            CallLater(nameof(PuzzleDone), DoneMenuDelay);
        }
    }
}
