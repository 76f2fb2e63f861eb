namespace Gunroom.Tests;

/// <summary>What the tests of the heavy and the single-shot weapons look at.</summary>
public abstract class WeaponTest : GameTest
{
    protected const string Advert = "host reklama_Home_NoAdmob";

    /// <summary>The round counter as the player reads it.</summary>
    protected string Count => Player.Text("txt_bullets_num");

    protected static string Times(int times, string commands) => string.Concat(Enumerable.Repeat(commands + "; ", times));

    protected static int InTheAir(string emitter) => SceneObject.Named(emitter).Require<Emitter>().Count;

    protected static int Seen(Func<SceneObject, bool> which) =>
        World.Root.Tree(activeOnly: true).Count(each => which(each) && each.Opacity > 0 && each.Get<Sprite>() is { Enabled: true, Picture: not null });
}
