namespace Gunroom.Content;

/// <summary>Parts that are the same on every kind of firearm that has them.</summary>
static class SharedParts
{
    public static RigPart Trigger(this Rig rig, HeldTrigger trigger, Handling sounds, string caption, ClipRunner motions)
    {
        trigger.Locked = sounds.DryFire;
        return rig["trigger"].Touchable(caption).With(trigger, new SoundSource(), motions, new ButtonFace("fire", "FIRE"));
    }

    /// <summary>Returns it for the gun menu.</summary>
    public static SceneObject BurstSelector(this Rig rig, Handling sounds)
    {
        const float Seconds = 0.07f;
        var part = rig["selector"].Named("lock_2").Touchable("HOW_SELECTOR");
        return part.With(
            new lock_script_kriss_2(),
            new SoundSource(sounds.LeverOn),
            new ClipPlayer(part.To("single_double", Seconds, 1), part.To("double_auto", Seconds, 2), part.To("auto_double", Seconds, 1), part.To("double_single", Seconds, 0)),
            new ButtonFace("selector", "BURST")).Object;
    }
}
