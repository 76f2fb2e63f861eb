namespace Gunroom.Game;

/// <summary>A loading hint, which removes itself.</summary>
public sealed class help : Script
{
    /// <summary>The hint's resource.</summary>
    public const string Resource = "HelpMe";

    /// <summary>It is only a glimpse.</summary>
    public bool singleShot;

    public static bool IsShown => SceneObject.Find(Resource + "(Clone)") is not null;

    public float Seconds => singleShot ? 0.7f : 1.5f;

    protected override void OnStart() => After(Seconds, Object.Destroy);
}
