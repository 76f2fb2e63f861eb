using System.Reflection;

namespace Gunroom.Engine;

/// <summary>Where all sound goes: to the mixer if there is a sound card, and in any case to those who listen in.</summary>
public static class Speaker
{
    static readonly Dictionary<Type, FieldInfo[]> SoundFields = [];

    public static event Action<Sound>? Played;

    internal static Mixer? Mixer { get; set; }

    /// <summary>Plays a sound that belongs to no object, and so outlasts any.</summary>
    public static Voice? Play(Sound sound, float volume = 1, float pitch = 1, bool loop = false, Acoustics acoustics = Acoustics.Plain)
    {
        Played?.Invoke(sound);
        return Mixer?.Play(sound, volume, pitch, loop, acoustics);
    }

    /// <summary>Has sounds synthesised ahead of their first use, if anyone can hear them.</summary>
    public static void Prepare(params IEnumerable<Sound?> sounds)
    {
        foreach (var sound in Mixer is null ? [] : sounds)
        {
            sound?.Prepare();
        }
    }

    /// <summary>Prepares every sound that a new component holds in a field, so that even its first use is heard at once.</summary>
    internal static void PrepareSoundsOf(Component component)
    {
        foreach (var field in Mixer is null ? [] : SoundFieldsOf(component.GetType()))
        {
            var value = field.GetValue(component);
            Prepare(value as IEnumerable<Sound?> ?? [value as Sound]);
        }
    }

    static FieldInfo[] SoundFieldsOf(Type type)
    {
        if (!SoundFields.TryGetValue(type, out var fields))
        {
            var own = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(field => field.FieldType == typeof(Sound) || field.FieldType.IsAssignableTo(typeof(IEnumerable<Sound>)));
            SoundFields[type] = fields = [.. own, .. type.BaseType is { } parent ? SoundFieldsOf(parent) : []];
        }
        return fields;
    }
}
