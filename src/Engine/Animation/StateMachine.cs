namespace Gunroom.Engine;

/// <summary>Is in one named state at a time, and plays that state's clip on entering it.</summary>
public sealed class StateMachine(params Clip[] states) : ClipRunner(states)
{
    readonly Dictionary<string, bool> flags = [];
    readonly Dictionary<(string Flag, bool Value), string> transitions = [];

    public string? State { get => field ?? First; private set; }

    public void Play(string state)
    {
        Stop();
        State = state;
        Begin(state, 1, 0, 0);
    }

    /// <summary>Enters a state whenever a flag changes to a value.</summary>
    public StateMachine When(string flag, bool value, string state)
    {
        transitions[(flag, value)] = state;
        return this;
    }

    public bool GetBool(string flag) => flags.GetValueOrDefault(flag);

    public void SetBool(string flag, bool value)
    {
        if (GetBool(flag) != value && transitions.TryGetValue((flag, value), out var state))
        {
            Play(state);
        }
        flags[flag] = value;
    }
}
