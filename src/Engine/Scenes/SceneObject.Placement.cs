namespace Gunroom.Engine;

// x is right, y is up and z leads away from the viewer. A positive turn about z is anticlockwise.
public sealed partial class SceneObject
{
    Quaternion localRotation = Quaternion.Identity;
    Vector3? localAngles = Vector3.Zero;
    Matrix4x4 toWorld;
    bool moved = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector3.One;

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            localAngles = null;
            Moved();
        }
    }

    /// <summary>The local rotation in degrees about x, y and z.</summary>
    public Vector3 LocalAngles
    {
        get => localAngles ??= Angles.Of(localRotation);
        set
        {
            LocalRotation = Angles.ToRotation(value);
            localAngles = value;
        }
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => parent is null ? localRotation : parent.Rotation * localRotation;
        set => LocalRotation = parent is null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    /// <summary>The product of the scales from here up, which is exact as long as nothing between is turned.</summary>
    public Vector3 WorldScale => LocalScale * (parent?.WorldScale ?? Vector3.One);

    public Matrix4x4 ToWorld
    {
        get
        {
            if (moved)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                local.Translation = LocalPosition;
                toWorld = parent is null ? local : local * parent.ToWorld;
                moved = false;
            }
            return toWorld;
        }
    }

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(ToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    void Moved()
    {
        if (moved)
        {
            return;
        }
        moved = true;
        foreach (var child in children)
        {
            child.Moved();
        }
    }
}
