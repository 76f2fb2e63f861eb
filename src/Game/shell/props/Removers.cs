namespace Gunroom.Game;

/// <summary>Destroy: its object removes itself shortly after it appears.</summary>
public sealed class Unisti : Script
{
    const float Seconds = 0.65f;

    protected override void OnStart() => Run(UnistiGO());

    IEnumerable<Wait> UnistiGO()
    {
        yield return Wait.Seconds(Seconds);
        Object.Destroy();
    }
}

/// <summary>Its object goes when it is pressed.</summary>
public sealed class DestroyMe : Script
{
    protected override void OnPress()
    {
        Log.Info($"{Object.Name} was pressed, and is destroyed.");
        Object.Destroy();
    }
}
