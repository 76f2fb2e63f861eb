namespace Gunroom.Content;

/// <summary>What the heavy weapons have in common, whichever scripts work them.</summary>
static class HeavyParts
{
    public const float LeverSeconds = 0.08f;

    const float TriggerSeconds = 0.06f;

    /// <summary>Links would be specks at their true size.</summary>
    const float LinkSize = 0.3f;

    /// <summary>Lighter than casings, they spill out rather than fly.</summary>
    public static ParticleStyle Links => ShotEffects.Tumbling("belt_link", LinkSize) with { Speed = (4.5f, 7), Direction = (50, 80), Life = 1.1f };

    public static RigPart Trigger(this Rig rig, HeldTrigger trigger, Handling sounds, string caption, string pulled = "trigger_back", string letGo = "trigger_idle")
    {
        var part = rig["trigger"];
        // From wherever it is, since every shot of a burst plays the pull again.
        return rig.Trigger(trigger, sounds, caption, new ClipPlayer(part.To(pulled, TriggerSeconds, 1), part.To(letGo, TriggerSeconds, 0)));
    }

    /// <summary>
    /// The drawn rounds of a belt or chute, numbered from the gun, go from the far end as the last rounds are fired.
    /// A box that is off the gun is a full one. Where the drawing has them all as one picture too, that one stands for
    /// them while none is missing, which is one picture to draw instead of many.
    /// </summary>
    public static void ShowsRoundsLeft(this Rig rig, string roundName, Func<bool> boxIsOn, Func<int> roundsLeft)
    {
        RigPart[] rounds = [.. Enumerable.Range(1, int.MaxValue).Select(number => rig.Find($"{roundName}_{number}")).TakeWhile(round => round is not null).OfType<RigPart>()];
        var whole = rig.Find($"{roundName}s");
        bool NoneMissing() => !boxIsOn() || roundsLeft() >= rounds.Length;
        whole?.SeenWhile(NoneMissing);
        for (var number = 1; number <= rounds.Length; number++)
        {
            var place = number;
            rounds[place - 1].SeenWhile(() => (whole is null || !NoneMissing()) && (!boxIsOn() || roundsLeft() >= place));
        }
    }

    /// <summary>For a trigger that blows no smoke, or throws no links, of its own: they come with its flash.</summary>
    public static void WithEachFlash(this Rig rig, string mark, ParticleStyle style, int order) =>
        rig.At(mark, mark + "_effect", rig["trigger"].Object.Parent!.Child("eff_pucaj")).Emits(style, order);
}
