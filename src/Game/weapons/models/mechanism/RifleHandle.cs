namespace Gunroom.Game;

/// <summary>A charging handle that never stays back. It doesn't look at the magazine: the counter empties the chamber of an empty weapon.</summary>
public abstract class RifleHandle<TSet> : ModelHandle<TSet> where TSet : IModelSet
{
    /// <summary>A round counts as chambered from the pull, and not only from the release.</summary>
    protected virtual bool ChambersOnPull => true;

    protected override void Pull()
    {
        Values.Pulled.Apply();
        if (ActionOpen)
        {
            return;
        }
        Open();
        if (Chambered)
        {
            EjectLiveRound();
        }
        Chambered |= ChambersOnPull;
    }

    protected override void LetGo()
    {
        DummyBullet.ShowSprite(false);
        if (ActionOpen)
        {
            Close();
            Chambered = true;
        }
        if (Chambered)
        {
            // Once more, so that the bolt slams home with its sound doubled.
            Close();
            ShowNextRound();
        }
    }
}
