namespace Gunroom.Game;

/// <summary>How a weapon is scaled and turned for the screen's proportion.</summary>
public static class WeaponLayout
{
    const float NineBySixteen = 0.5625f;

    /// <summary>Wide screens have values of their own for zoom, particles and poses.</summary>
    public static bool IsWide => Camera.Main is { Aspect: >= 1.55f };

    /// <summary>The holder's scale, which also flips it from left to right.</summary>
    public static Vector3 HolderScale(float aspect) => new Vector3(-1, 1, 1) * (aspect - NineBySixteen + 1);

    public static void Mount(SceneObject weapon, SceneObject holder, float aspect)
    {
        holder.LocalScale = Vector3.One;
        weapon.SetParent(holder);
        if (aspect < 2)
        {
            weapon.LocalScale = aspect switch
            {
                < 0.48f => new(0.58f, 0.6f, 1),
                < 0.58f => new(0.5f, 0.52f, 1),
                <= 0.63f => weapon.LocalScale,
                _ => new(0.42f, 0.43f, 1),
            };
            weapon.LocalPosition = new(0, weapon.Tag == "Flamethrower" ? -1 : 0.4f, 0);
            weapon.LocalAngles = new(0, 0, 90);
        }
        holder.LocalScale = HolderScale(aspect);
    }
}
