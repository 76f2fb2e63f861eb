namespace Gunroom.Game;

/// <summary>Two sounds for an animation's events. Each cuts off the one before.</summary>
public sealed class ZSound : Script
{
    const float Volume = 0.7f;

    public Sound? Anim_1, Anim_2;
    public required SoundSource _audioSrc;
    public float pitch1 = 1, pitch2 = 1;

    public void ZSoundClick1() => Play(Anim_1, pitch1);

    public void ZSoundClick2() => Play(Anim_2, pitch2);

    void Play(Sound? clip, float pitch)
    {
        (_audioSrc.Clip, _audioSrc.Volume, _audioSrc.Pitch) = (clip, Volume, pitch);
        _audioSrc.Play();
    }
}

/// <summary>Sounds when its object is hit: low for a ball, high for a reflector.</summary>
public sealed class detectHit : Script
{
    public required SoundSource effectsAsrc;

    protected override void OnContactEnter(Collider other)
    {
        if (other.Object.Tag switch { "Ball" => 0.87f, "reflect" => 1.5f, _ => (float?)null } is { } pitch)
        {
            effectsAsrc.Pitch = pitch;
            effectsAsrc.Play();
        }
    }
}

/// <summary>Plays the sound of the object "SoundObj" on request.</summary>
public sealed class testEff : Script
{
    public SoundSource? Gunshot;

    /// <summary>Shot.</summary>
    public void Pucanj() => Gunshot?.Play();

    protected override void OnStart() => Gunshot = SceneObject.Named("SoundObj").Require<SoundSource>();
}
