/*
 * Registers the scenes and prefab templates, then loads scene 0, so a registration must come
 * before that last call.
 */
namespace Gunroom.Content;

/// <summary>Puts the game into a world that has been started.</summary>
public static class GameContent
{
    public static void Install()
    {
        // Clears the cached configuration, so the next use of Current reads config.json again.
        Configuration.Forget();
        Scene.Register(LoadingScene.Scene, MainScene.Scene, RangeScene.Scene, JigsawScene.Scene);
        Template.Register("Prefab/ShakeMobile", ShakeHints.Template("ShakeMobile", "SHAKE_HINT", keyByHand: "SHAKE_HINT_BY_HAND"));
        Template.Register("Prefab/ShakePhone", ShakeHints.Template("ShakePhone", "SHAKE_TO_SEAT"));
        Template.Register("Prefab/ShakeShotgun", ShakeHints.Template("ShakeShotgun", "SHAKE_TO_PUMP"));
        Template.Register(help.Resource, LoadingHint.Template);
        Scene.Load(0);
    }
}
