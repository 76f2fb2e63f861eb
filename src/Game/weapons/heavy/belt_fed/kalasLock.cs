namespace Gunroom.Game;

/// <summary>The lever with three positions, from the top: safe, automatic and semi-automatic.</summary>
public sealed class kalasLock : Script
{
    const float UprightSlant = 0.5f;

    /// <summary>Its position.</summary>
    public static bool locked, auto, semi;

    /// <summary>A press waits for a swipe up or down.</summary>
    public static bool down;

    /// <summary>Finger down: the lever is being pressed.</summary>
    public static bool prstDole;

    /// <summary>It starts at automatic.</summary>
    public bool lockFree;

    /// <summary>The sounds of a move and of a refusal.</summary>
    public Sound? on, off;

    SoundSource aud => Object.Require<SoundSource>();

    /// <summary>The name of its position, of which the names of its moves are made.</summary>
    static string Position
    {
        get => locked ? nameof(locked) : semi ? nameof(semi) : nameof(auto);
        set => (locked, auto, semi) = (value == nameof(locked), value == nameof(auto), value == nameof(semi));
    }

    protected override void OnStart()
    {
        Position = lockFree ? nameof(auto) : nameof(locked);
        down = prstDole = false;
        swipeHorizBMG.locked = true;
    }

    // The next gun may have no such lever to clear the flag, and would hold its fire for ever.
    protected override void OnDeactivated() => prstDole = false;

    protected override void OnPress() => down = prstDole = true;

    protected override void OnRelease()
    {
        prstDole = false;
        if (!down)
        {
            return;
        }
        Log.Info($"{down}");
        var swipe = Swipe.From(Input.Pointer.PressPosition);
        if (swipe.Down(UprightSlant))
        {
            Step(locked ? nameof(auto) : nameof(semi), refusal: "swipe down");
        }
        else if (swipe.Up(UprightSlant))
        {
            Step(semi ? nameof(auto) : nameof(locked), refusal: "up swipe");
        }
    }

    void Step(string next, string refusal)
    {
        if (next == Position)
        {
            aud.PlayOnce(off);
            Log.Info(refusal);
        }
        else
        {
            var move = $"{Position}_{next}";
            var lever = SceneObject.Named("Kocnica").Require<StateMachine>();
            lever.Speed = 0.7f;
            lever.Play(move);
            Log.Info(move);
            aud.PlayOnce(on);
            Position = next;
        }
        down = false;
        Log.Info($"down = {down}");
    }
}
