/*
 * Plays one of thirteen notes through a single SoundSource, which OnStart takes from the same
 * object.
 */
namespace Gunroom.Game;

/// <summary>Thirteen notes that may overlap: each Zvuk (sound) plays the Ton (note) of its number.</summary>
public sealed class PianoSnd : Script
{
    public Sound? Ton1, Ton2, Ton3, Ton4, Ton5, Ton6, Ton7, Ton8, Ton9, Ton10, Ton11, Ton12, Ton13;

    public SoundSource? snd;

    /// <summary>
    /// Until OnStart has run, snd may be null, and the call then does nothing, as in the other
    /// twelve methods.
    /// </summary>
    public void Zvuk1() => snd?.PlayOnce(Ton1);

    public void Zvuk2() => snd?.PlayOnce(Ton2);

    public void Zvuk3() => snd?.PlayOnce(Ton3);

    public void Zvuk4() => snd?.PlayOnce(Ton4);

    public void Zvuk5() => snd?.PlayOnce(Ton5);

    public void Zvuk6() => snd?.PlayOnce(Ton6);

    public void Zvuk7() => snd?.PlayOnce(Ton7);

    public void Zvuk8() => snd?.PlayOnce(Ton8);

    public void Zvuk9() => snd?.PlayOnce(Ton9);

    public void Zvuk10() => snd?.PlayOnce(Ton10);

    public void Zvuk11() => snd?.PlayOnce(Ton11);

    public void Zvuk12() => snd?.PlayOnce(Ton12);

    public void Zvuk13() => snd?.PlayOnce(Ton13);

    /// <summary>
    /// Replaces a source that was assigned to the field beforehand.
    /// </summary>
    protected override void OnStart() => snd = Object.Require<SoundSource>();
}
