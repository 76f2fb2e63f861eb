/*
 * Reads, writes and calls members of the game's classes by name through reflection. Get, Set and
 * Call each have Find look up the member and the object it belongs to, then convert between text
 * and values with Parse and Format. Find looks through the class and then its bases, and for an
 * instance member takes a live script from the scene. A name that can't be resolved ends in a
 * DriveException.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Gunroom.Drive;

/// <summary>Reaches "Class.member", public or not: a static, or a member of the first live script of that class.</summary>
public static class Members
{
    /// <summary>
    /// DeclaredOnly, because Find climbs the bases itself: reflection on a derived class doesn't
    /// return the private members of its bases.
    /// </summary>
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the bare name without namespace. If several types share one, Find takes the first,
    /// in the order of these assemblies.
    /// </summary>
    static readonly ILookup<string, Type> Types =
        new[] { GameStatics.Assembly, typeof(World).Assembly, typeof(Catalogue).Assembly }.SelectMany(assembly => assembly.GetTypes()).ToLookup(type => type.Name);

    public static string Get(string path) => Format(Find(path, member => member is FieldInfo or PropertyInfo) switch
    {
        (FieldInfo field, var owner) => field.GetValue(owner),
        var (property, owner) => ((PropertyInfo)property).GetValue(owner),
    });

    public static void Set(string path, string value)
    {
        var (member, owner) = Find(path, member => member is FieldInfo or PropertyInfo);
        (member as FieldInfo)?.SetValue(owner, Parse(value, ((FieldInfo)member).FieldType));
        (member as PropertyInfo)?.SetValue(owner, Parse(value, ((PropertyInfo)member).PropertyType));
    }

    /// <summary>None for a method that returns nothing, and for a sequence, which is started on its script.</summary>
    public static string? Call(string path, string[] arguments)
    {
        // Picks the first overload that can take this many arguments: with one optional parameter
        // out of two, either one or two will do.
        var (member, owner) = Find(path, member => member is MethodInfo each && each.GetParameters() is var all
            && all.Length >= arguments.Length && all.Skip(arguments.Length).All(parameter => parameter.IsOptional));
        var method = (MethodInfo)member;
        // Type.Missing makes Invoke fill in the parameter's default value.
        var result = method.Invoke(owner, [.. method.GetParameters().Select((parameter, i) => i < arguments.Length ? Parse(arguments[i], parameter.ParameterType) : Type.Missing)]);
        // Such a sequence does its work only as it is stepped through, so it is handed to the
        // script's Run instead of being formatted.
        if (result is IEnumerable<Wait> steps)
        {
            var (run, script) = Find(path.Split('.')[0] + ".Run", member => member.DeclaringType == typeof(Script));
            ((MethodInfo)run).Invoke(script, [steps]);
            return null;
        }
        return method.ReturnType == typeof(void) ? null : Format(result);
    }

    static (MemberInfo, object?) Find(string path, Func<MemberInfo, bool> fits)
    {
        // Exactly one dot is allowed, so "a.b.c" is refused like an unknown class.
        var type = (path.Split('.') is [var typeName, _] ? Types[typeName].FirstOrDefault() : null) ?? throw new DriveException($"{path} names no class and member");
        for (var level = type; level is not null; level = level.BaseType)
        {
            if (level.GetMember(path.Split('.')[1], Declared).FirstOrDefault(fits) is { } member)
            {
                var isStatic = member is FieldInfo { IsStatic: true } or MethodInfo { IsStatic: true } or PropertyInfo { GetMethod.IsStatic: true };
                return (member, isStatic ? null : FirstLive(type));
            }
        }
        throw new DriveException($"there is no {path}");
    }

    /// <summary>
    /// False sorts before true, so scripts on active objects come first, in tree order, and one on
    /// an inactive object is used only if there is no other.
    /// </summary>
    static Component FirstLive(Type type) =>
        World.Root.Tree().OrderBy(each => !each.IsActive).SelectMany(each => each.Components).FirstOrDefault(type.IsInstanceOfType)
        ?? throw new DriveException($"there is no live {type.Name}");

    /// <summary>Reads a value in the form that <see cref="Format"/> gives it.</summary>
    static object? Parse(string text, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        return type.IsEnum ? Enum.Parse(type, text, ignoreCase: true)
            : type == typeof(SceneObject) ? SceneObject.Find(text)
            : type == typeof(Vector2) ? new Vector2((float[])ParseList(text, typeof(float)))
            : type == typeof(Vector3) ? new Vector3((float[])ParseList(text, typeof(float)))
            : type.IsArray ? ParseList(text, type.GetElementType()!)
            : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
    }

    static Array ParseList(string text, Type itemType)
    {
        // Brackets, commas and spaces all separate, so "[1,2,3]" and "1 2 3" give the same list.
        // Vectors are read this way too.
        object?[] items = [.. text.Split(['[', ']', ',', ' '], StringSplitOptions.RemoveEmptyEntries).Select(item => Parse(item, itemType))];
        var list = Array.CreateInstance(itemType, items.Length);
        items.CopyTo(list, 0);
        return list;
    }

    /// <summary>
    /// Text must be matched before sequences, since a string is itself a sequence of characters and
    /// would come out as a list.
    /// </summary>
    static string Format(object? value) => value switch
    {
        null => "null",
        bool flag => flag ? "true" : "false",
        string text => text,
        Vector2 vector => Format(new[] { vector.X, vector.Y }),
        Vector3 vector => Format(new[] { vector.X, vector.Y, vector.Z }),
        IEnumerable items => $"[{string.Join(',', items.Cast<object>().Select(Format))}]",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}
