namespace Gunroom.Content;

/// <summary>What the weapons that are loaded for every shot have in common: a trigger, a gun menu, and things to throw.</summary>
/// <param name="weight">From 0, a pocket pistol, to 1, a heavy machine gun: how its parts sound.</param>
sealed class SingleShot(Rig rig, float weight)
{
    const float SecondsToPull = 0.05f;

    /// <summary>A thrown thing is seen briefly and tumbling, so this many pixels a millimetre serve at every zoom.</summary>
    const float ThrownDensity = 3;

    public Handling Sounds { get; } = new(rig.Name, weight);

    public _toolScript Menu { get; } = rig.Root.Add(new _toolScript());

    /// <summary>Its steps can be told in a line, which shows while no part is pointed at.</summary>
    public void Explain(string captionKey) => rig.Root.Require<Caption>().Key = captionKey;

    public Sound Shot(Report report) => report.Named(rig.Name + "_shot");

    /// <summary>A trigger with one clip, which its script plays both ways.</summary>
    public void Trigger(SingleShotTrigger script) => Fit(script, new ClipPlayer(rig["trigger"].Between("trigger_back", SecondsToPull, 0, 1)));

    /// <summary>A trigger with a state for each position, the set one being a little way back.</summary>
    public void TriggerWithStates(SingleShotTrigger script)
    {
        var part = rig["trigger"].Named("Okidac");
        Fit(script, new StateMachine(part.To("Okidac_back", SecondsToPull, 1), part.To("Okidac_fwd", SecondsToPull, 0), part.To("setMainTrig", SecondsToPull, 0.3f)));
    }

    /// <summary>An object for a gun-menu button whose messages the part itself doesn't answer.</summary>
    public SceneObject Button(ButtonFace face, Action pressed, Action? released = null) =>
        rig.Root.AddChild(face.Icon + "_relay").With(face, new Relay(pressed, released));

    /// <summary>An emitter that throws a piece of the drawing, from where it is drawn on its part.</summary>
    public Emitter Thrower(RigPart part, Rect piece, Func<ParticleStyle, ParticleStyle> flight)
    {
        var place = rig.Way(piece.Centre - part.Pivot);
        var style = ShotEffects.Tumbling(rig.Drawing.Cut(part.Drawn.Id, piece, ThrownDensity), piece.Width * rig.UnitsPerMillimetre);
        return part.Object.Parent!.AddChild("thrown", place.X, place.Y).Emits(flight(style), ShotEffects.BrassOrder);
    }

    void Fit(SingleShotTrigger script, ClipRunner motions) => Menu.scrFIRE = rig.Trigger(script, Sounds, "HOW_TRIGGER", motions).Object;

    /// <summary>Answers the gun menu's third, fifth and sixth buttons.</summary>
    sealed class Relay(Action pressed, Action? released) : Script
    {
        public void LockState() => pressed();

        public void DodajMetak() => pressed();

        public void DodajMoon() => pressed();

        public void PrstGore() => released?.Invoke();
    }
}
