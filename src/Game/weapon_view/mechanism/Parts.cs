namespace Gunroom.Game;

/// <summary>What part scripts do with one another's objects. There is one weapon at a time, so a name finds its part; an absent one is skipped.</summary>
public static class Parts
{
    /// <summary>The clip player of the weapon's holder, which plays the recoil.</summary>
    public static ClipPlayer Holder => SceneObject.Named("MasterParent").Require<ClipPlayer>();

    public static void ShowSprite(this SceneObject? part, bool shown) => part?.Get<Sprite>()?.Enabled = shown;

    public static void ShowSprite(string name, bool shown) => SceneObject.Find(name).ShowSprite(shown);

    public static void Emit(this SceneObject? emitter, int particles) => emitter?.Require<Emitter>().Emit(particles);

    public static void Tell(string name, string message, object? argument = null) => SceneObject.Find(name)?.Send(message, argument);

    /// <summary>Tells the magazine of a jolt of some strength.</summary>
    public static void Haptics(int strength) => SceneObject.Find("clip")?.SendOptional(nameof(clip_script.HapticsOn), strength);

    /// <summary>Creates a hint from its resource, on the weapon's holder.</summary>
    public static SceneObject ShowHint(string resource)
    {
        var holder = SceneObject.Named("MasterParent");
        return Template.Load(resource).Create(holder.Position, holder);
    }
}
