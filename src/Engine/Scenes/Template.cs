namespace Gunroom.Engine;

/// <summary>A description of an object tree, from which any number of copies can be made.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    static readonly Dictionary<string, Template> Resources = [];

    public string Name => name;

    /// <summary>Makes the template known to scripts under a resource path.</summary>
    public static void Register(string path, Template template) => Resources[path] = template;

    public static Template Load(string path) =>
        Resources.GetValueOrDefault(path) ?? throw new InvalidOperationException($"There is no template \"{path}\".");

    /// <summary>A copy at a world position, at the top level or as a child that keeps this placement.</summary>
    public SceneObject Create(Vector3 position, SceneObject? parent = null)
    {
        var copy = Build();
        copy.LocalPosition = position;
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>A copy whose own placement counts from the parent.</summary>
    public SceneObject Create(SceneObject? parent = null)
    {
        var copy = Build();
        copy.SetParent(parent, keepPlacement: false);
        return copy;
    }

    SceneObject Build()
    {
        var copy = new SceneObject(name + "(Clone)");
        build(copy);
        return copy;
    }
}
