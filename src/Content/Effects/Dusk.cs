namespace Gunroom.Content;

/// <summary>Dims the workshop's wall for a while from each activation. Unlike a veil over it, that costs nothing to draw.</summary>
sealed class Dusk(float seconds) : Script
{
    const float FallSeconds = 0.25f, LiftSeconds = 0.7f;

    static readonly Colour Darkest = Colour.Hex(0x5a5250);

    Sprite? wall;
    float elapsed;

    protected override void OnActivated() => (wall, elapsed) = (SceneObject.Find("Workshop")?.Get<Sprite>(), 0);

    protected override void OnFrame()
    {
        elapsed += Clock.Delta;
        var depth = Math.Min(elapsed / FallSeconds, (seconds - elapsed) / LiftSeconds);
        wall?.Colour = Colour.Lerp(Colour.White, Darkest, Math.Clamp(depth, 0, 1));
    }

    protected override void OnDeactivated() => wall?.Colour = Colour.White;
}
