namespace Gunroom.Game;

/// <summary>Movement at a steady speed that stops exactly on its goal.</summary>
static class Glide
{
    public static Vector3 Towards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + Vector3.Normalize(to - from) * step;
}
