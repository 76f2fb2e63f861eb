/*
 * Runs one timed sequence from its start; fixed waits, not the clip's end, pace it.
 */
namespace Gunroom.Game;

/// <summary>A shake hint, which plays twice and removes itself.</summary>
public sealed class shakeAnimScr : Script
{
    protected override void OnStart() => Run(Show());

    IEnumerable<Wait> Show()
    {
        yield return Wait.Seconds(0.9f);
        Object.Require<StateMachine>().Play("ShakePhAnim");
        yield return Wait.Seconds(1.8f);
        Object.Require<StateMachine>().Play("ShakePhAnim");
        // Gives the second play 1.7 seconds before removal, about 4.4 after the start.
        yield return Wait.Seconds(1.7f);
        Object.Destroy();
    }
}
