using SkiaSharp;

namespace Gunroom.Content;

/// <summary>The pictures that the jigsaw cuts up.</summary>
public static class JigsawPictures
{
    const float Side = 1024;

    static readonly string[] Weapons = ["m1911", "ak47", "revolver", "thompson", "uzi", "kar98", "m9", "mp40"];

    public static Picture[] All { get; } = [.. Enumerable.Range(0, 32).Select(number => new Picture(new(0, 0, Side, Side), canvas => Paint(canvas, number)))];

    public static Picture Banner { get; } = new(new(0, 0, 596, 188), canvas =>
    {
        canvas.Save();
        canvas.ClipRoundRect(new(new(0, 0, 596, 188), 12), antialias: true);
        canvas.Translate(0, -200);
        canvas.Scale(596 / Side);
        Paint(canvas, 1);
        canvas.Restore();
    });

    static void Paint(SKCanvas canvas, int number)
    {
        using var paint = new SKPaint();
        for (var cell = 0; cell < 256; cell++)
        {
            paint.Color = SKColor.FromHsl((number * 47 + cell % 16 * 9 + cell / 16 * 5) % 360, 55, 35 + cell * 7 % 30);
            canvas.DrawRect(cell % 16 * 64, cell / 16 * 64, 64, 64, paint);
        }
        var weapon = Drawing.Load("weapons/" + Weapons[number % Weapons.Length]);
        canvas.Save();
        canvas.Translate(Side / 2, Side / 2);
        canvas.Scale(900 / weapon.Frame.Width);
        canvas.Translate(-weapon.Frame.Centre.X, -weapon.Frame.Centre.Y);
        weapon.Whole.Paint(canvas);
        canvas.Restore();
    }
}
