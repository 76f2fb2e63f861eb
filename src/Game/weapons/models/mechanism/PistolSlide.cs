namespace Gunroom.Game;

/// <summary>A slide, which cocks the hammer and stays back after the last round.</summary>
public abstract class PistolSlide<TSet> : ModelHandle<TSet> where TSet : IModelSet
{
    /// <summary>A live round landing.</summary>
    public Sound? Bullets_falls => Bull_Fall;

    /// <summary>The slide's sound, as it closes after a shot.</summary>
    public void zvuk_repetira() => aud.PlayOnce(Gun_Reload_Fwd);

    protected override void Pull()
    {
        if (!ActionOpen)
        {
            Values.Pulled.Apply();
        }
        if (Chambered && Rounds > 0)
        {
            Rack();
            EjectLiveRound();
        }
        else if (!ActionOpen)
        {
            Rack();
            if (!Chambered && Seated)
            {
                // Once more, so that picking up a round doubles the sound.
                Rack();
                Chambered = true;
            }
        }
        if (ActionOpen && !Chambered)
        {
            ReleaseLockedSlide();
        }
    }

    protected virtual void ReleaseLockedSlide()
    {
        if (Rounds > 0)
        {
            Close();
            Chambered = true;
            ShowNextRound();
        }
    }

    protected override void LetGo()
    {
        if (ActionOpen)
        {
            Close();
        }
        ShowNextRound();
    }

    void Rack()
    {
        Open();
        PistolHammer<TSet>.Current.Cock();
    }
}
