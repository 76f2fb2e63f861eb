namespace Gunroom.Drive;

// The way out of the jigsaw.
public sealed partial class Player
{
    /// <summary>Backs out to the main menu, saving a game that is under way.</summary>
    void LeaveJigsaw()
    {
        while (MainMenuControl.Instance is { } jigsaw)
        {
            if (World.Modal is null && Array.Find(["Save", "Leave"], answer => SceneObject.Find(answer) is { } button && Targets.TryPointOn(button) is not null) is { } shown)
            {
                Tap(shown);
            }
            else
            {
                Key(Engine.Key.Escape);
            }
            WaitUntil(() => jigsaw.splash is null, "the splash to go");
            Wait(0.5f);
        }
    }
}
