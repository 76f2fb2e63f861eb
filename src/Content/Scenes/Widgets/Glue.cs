namespace Gunroom.Content;

/// <summary>Keeps a look in step with the game's state, after the scripts and the animations have run.</summary>
public sealed class EachFrame(Action action) : Script
{
    /// <summary>Something that is shown in the middle of a step must be right in that step's frame.</summary>
    protected override void OnStart() => action();

    protected override void OnLateFrame() => action();
}

/// <summary>Acts whenever its object is shown.</summary>
public sealed class WhenShown(Action action) : Script
{
    protected override void OnActivated() => action();
}

/// <summary>Acts once, when everything around its object is in place.</summary>
public sealed class WhenStarted(Action action) : Script
{
    protected override void OnStart() => action();
}

/// <summary>Acts when its object is destroyed, alone or with its scene.</summary>
public sealed class WhenDestroyed(Action action) : Script
{
    protected override void OnDestroyed() => action();
}

/// <summary>Acts as soon as its object is pressed, where a button would wait for the release.</summary>
public sealed class WhenPressed(Action action) : Script
{
    protected override void OnPress() => action();
}
