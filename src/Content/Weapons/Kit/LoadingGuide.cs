namespace Gunroom.Content;

/// <summary>Makes the line over a weapon say what must be done next before it will fire. It goes on the weapon's root.</summary>
public sealed class LoadingGuide : Script
{
    readonly List<(string Key, Func<bool> IsDue)> steps = [];
    Caption? onTrigger;

    /// <summary>Adds a step, which is told only while none before it is due.</summary>
    public void Step(string key, Func<bool> isDue) => steps.Add((key, isDue));

    /// <summary>The last step. The trigger tells the steps too, since that is where the pointer is when a weapon only clicks.</summary>
    public void EndAt(RigPart trigger, string key)
    {
        onTrigger = trigger.Object.Require<Caption>();
        Step(key, () => true);
    }

    protected override void OnFrame()
    {
        var key = steps.Find(static step => step.IsDue()).Key;
        Object.Require<Caption>().Key = key;
        onTrigger?.Key = key;
    }
}
