namespace Gunroom.Content;

/// <summary>
/// A weapon's drawing as scene objects. Each part hangs on a mount at its pivot, so that its own local position and
/// turn are zero in the drawn pose. Nothing under the root is scaled: on the landscape stage a local unit is a world unit.
/// </summary>
public sealed class Rig
{
    /// <summary>Both leave room for the flash ahead, the magazine below, and the controls at the edges.</summary>
    static readonly Rect WideRoom = Rect.Around(new(-0.8f, 0.7f), new(15.4f, 5.9f)), TallRoom = Rect.Around(new(-1.75f, -0.15f), new(11.4f, 5.7f));

    readonly Dictionary<string, RigPart> parts = [];
    readonly Rect room;

    public Rig(SceneObject root, Weapon weapon)
    {
        (Root, Drawing, Name) = (root, weapon.Drawing, weapon.DrawingName);
        room = weapon.Room ?? (weapon.IsShaken ? TallRoom : WideRoom);
        UnitsPerMillimetre = Math.Min(room.Width / Drawing.Frame.Width, room.Height / Drawing.Frame.Height);
        if (!weapon.IsShaken)
        {
            // Undoes the holder's flip and factor, so that the muzzle points right and a slide follows the pointer exactly.
            root.LocalScale = Vector3.One / WeaponLayout.HolderScale(aspect: 2);
            root.Add(new Caption("HOW_BY_HAND"));
        }
        Body = root.AddChild("body");
        foreach (var part in Drawing.Parts)
        {
            Mount(part);
        }
        if (!weapon.IsShaken && Find("trigger") is { } trigger)
        {
            // The port is above and ahead of the trigger, and what the hand works lies around the two.
            root.Add(new ZoomFocus(Place((trigger.Pivot + (Drawing.FindMark("port") ?? trigger.Pivot)) / 2) - new Vector2(0, 0.4f)));
        }
    }

    /// <summary>The drawing's name, which also starts the names of the weapon's sounds.</summary>
    public string Name { get; }

    public SceneObject Root { get; }

    /// <summary>Carries all the parts; move it to move the whole weapon.</summary>
    public SceneObject Body { get; }

    public Drawing Drawing { get; }

    public float UnitsPerMillimetre { get; }

    public RigPart this[string id] => parts[Drawing[id].Id];

    public RigPart? Find(string id) => parts.GetValueOrDefault(id);

    /// <summary>A point of the drawing in the body's space.</summary>
    public Vector2 Place(Vector2 point) => room.Centre + Way(point - Drawing.Frame.Centre);

    /// <summary>A way in the drawing, whose y points down, in local units.</summary>
    public Vector2 Way(Vector2 millimetres) => millimetres * new Vector2(1, -1) * UnitsPerMillimetre;

    /// <summary>A new object at one of the drawing's marks, under the body or any object below it.</summary>
    public SceneObject At(string mark, string name, SceneObject? parent = null)
    {
        var placed = (parent ?? Body).AddChild(name);
        placed.Position = Vector3.Transform(new Vector3(Place(Drawing.Mark(mark)), 0), Body.ToWorld);
        return placed;
    }

    /// <summary>Gives the weapon's holder this weapon's recoil, under the name that its trigger plays.</summary>
    public void Recoils(string clipName, Recoil recoil) => Recoils(holder => recoil.ToClip(clipName, holder));

    public void Recoils(Func<SceneObject, Clip> clipFor) => Root.Add(new WhenStarted(() => Parts.Holder.Add(clipFor(Parts.Holder.Object))));

    RigPart Mount(DrawingPart drawn)
    {
        if (!parts.TryGetValue(drawn.Id, out var part))
        {
            var carrier = drawn.On is null ? null : Mount(Drawing[drawn.On]);
            var pivot = drawn.Pivot ?? drawn.Touch?.Centre ?? carrier?.Pivot ?? Drawing.Frame.Centre;
            var place = carrier is null ? Place(pivot) : Way(pivot - carrier.Pivot);
            var mount = (carrier?.Object ?? Body).AddChild(drawn.Id + "_mount", place.X, place.Y);
            parts[drawn.Id] = part = new(this, drawn, pivot, mount.AddChild(drawn.Id));
        }
        return part;
    }
}
