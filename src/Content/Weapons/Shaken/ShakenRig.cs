namespace Gunroom.Content;

/// <summary>Puts a shaken weapon's controller on a rigged drawing, and moves the parts to the controller's cues.</summary>
sealed partial class ShakenRig
{
    readonly Rig rig;
    readonly ShakenWeapon weapon;
    readonly ClipPlayer motions = new();

    /// <summary>For the noises of parts, apart from the controller's sources, whose silence it goes by.</summary>
    readonly SoundSource noises = new();

    int clips;

    /// <param name="weight">From 0, a pocket pistol, to 1, a heavy machine gun: how its parts sound.</param>
    /// <param name="captionKey">The text that says how it is fired.</param>
    public ShakenRig(Rig rig, ShakenWeapon weapon, float weight, string captionKey = "HOW_SHAKE")
    {
        (this.rig, this.weapon, Sounds) = (rig, weapon, new(rig.Name, weight));
        var frame = rig.Drawing.Frame;
        var grip = rig.Place(rig.Find("trigger")?.Pivot ?? frame.Centre);
        var outline = Rect.Around(rig.Place(frame.Centre), frame.Size * rig.UnitsPerMillimetre).Transformed(rig.Body.ToWorld);
        Hand = rig.Root.AddChild("hand_mount", grip.X, grip.Y).AddChild("hand");
        rig.Body.SetParent(Hand, keepPlacement: false);
        rig.Body.LocalPosition -= new Vector3(grip, 0);
        var caption = new Caption(captionKey);
        rig.Root.With(weapon, weapon.shootAudSrc, weapon.effAudSrc, weapon.PistolAnimator, motions, noises, caption);
        rig.Root.With(new Collider(outline.Size) { Centre = new(outline.Centre, 0) }, new PassesDragsOn());
        if (weapon is ShakenGun or flameControl)
        {
            EveryFrame(() => caption.Key = weapon.BulletNumber > 0 || weapon.IsLoading ? captionKey : "HOW_SHAKE_RELOAD");
        }
        if (rig.Find("trigger") is { } trigger)
        {
            Move(Cue.Shot, trigger, (0, 1), (0.1f, 1), (0.17f, 0));
        }
    }

    public Handling Sounds { get; }

    /// <summary>Carries the weapon, and turns it about its grip.</summary>
    public SceneObject Hand { get; }

    public void On(Cue cue, Action action) => weapon.Cued += given =>
    {
        if (given == cue)
        {
            action();
        }
    };

    /// <summary>An empty clip that plays at a cue.</summary>
    public Clip ClipOn(Cue cue, float seconds)
    {
        var clip = new Clip($"{cue}_{clips++}", Math.Max(seconds, Clock.Step));
        motions.Add(clip);
        On(cue, () => motions.Play(clip.Name));
        return clip;
    }

    /// <summary>At a cue, takes a part from wherever it is through poses, each at its seconds from the cue.</summary>
    public void Move(Cue cue, RigPart part, params (float Seconds, float Pose)[] keys)
    {
        var clip = ClipOn(cue, keys[^1].Seconds);
        part.Through(clip, Ease.Smooth, KeysFor(clip, keys));
    }

    /// <summary>Like <see cref="Move"/>, for any value of any object.</summary>
    public void Change(Cue cue, SceneObject target, Channel channel, params (float Seconds, float Value)[] keys)
    {
        var clip = ClipOn(cue, keys[^1].Seconds);
        clip.Keys(target, channel, Ease.Smooth, KeysFor(clip, keys));
    }

    /// <summary>At a cue, shows and hides a part through opacities. One that the drawing hides starts unseen.</summary>
    public void Fade(Cue cue, RigPart part, params (float Seconds, float Opacity)[] keys)
    {
        (part.Sprite.Enabled, part.Object.Opacity) = (true, part.Drawn.Hidden ? 0 : 1);
        Change(cue, part.Object, Channel.Opacity, keys);
    }

    /// <summary>What plays a noise of the parts.</summary>
    public Action Noise(Sound sound)
    {
        Speaker.Prepare(sound);
        return () => noises.PlayOnce(sound);
    }

    public void EveryFrame(Action action) => rig.Root.Add(new EachFrame(action));

    static (float, float)[] KeysFor(Clip clip, (float Seconds, float Value)[] keys) =>
        [(0, Clip.Current), .. keys.Select(key => (key.Seconds / clip.Seconds, key.Value))];

    /// <summary>Zoomed in, the weapon covers all that could be dragged to pan the view.</summary>
    sealed class PassesDragsOn : Script
    {
        protected override void OnPress() => Pass(nameof(OnPress));

        protected override void OnDrag() => Pass(nameof(OnDrag));

        protected override void OnRelease() => Pass(nameof(OnRelease));

        static void Pass(string message) => Parts.Tell("MasterParent_drag", message);
    }
}
