namespace Gunroom.Game;

/// <summary>What every part of a model knows of the others.</summary>
public abstract class ModelPart<TSet> : Script where TSet : IModelSet
{
    protected static PartNames Names => TSet.Names;

    protected static ModelCounter<TSet> Counter => SceneObject.Named(Names.Counter).Require<ModelCounter<TSet>>();

    /// <summary>In the magazine and the chamber together.</summary>
    protected static int Rounds => ModelCounter<TSet>.Bullets;

    protected static bool Seated => ModelMagazine<TSet>.clip;

    protected static bool Chambered { get => ModelHandle<TSet>.OnceReloaded; set => ModelHandle<TSet>.OnceReloaded = value; }

    /// <summary>The handle or the slide is back.</summary>
    protected static bool ActionOpen { get => ModelHandle<TSet>.reloaded; set => ModelHandle<TSet>.reloaded = value; }

    /// <summary>The picture of the round in the port.</summary>
    protected static SceneObject? DummyBullet => SceneObject.Find(Names.ChamberedRound);

    /// <summary>The part's own sound source.</summary>
    protected SoundSource aud => Object.Require<SoundSource>();

    protected void SetPitch(float? pitch) => aud.Pitch = pitch ?? aud.Pitch;
}
