namespace Gunroom.Engine;

/// <summary>The active objects by name. Of namesakes, the one that has been active longest is found.</summary>
static class NameIndex
{
    static readonly Dictionary<string, List<SceneObject>> Namesakes = [];

    public static SceneObject? Find(string name) => Namesakes.TryGetValue(name, out var found) && found.Count > 0 ? found[0] : null;

    public static void Add(SceneObject target)
    {
        if (!Namesakes.TryGetValue(target.Name, out var list))
        {
            Namesakes[target.Name] = list = [];
        }
        list.Add(target);
    }

    public static void Remove(SceneObject target) => Namesakes.GetValueOrDefault(target.Name)?.Remove(target);

    public static void Clear() => Namesakes.Clear();
}
