namespace Gunroom.Tests;

/// <summary>A test that plays the jigsaw, and the moves that such tests share.</summary>
public abstract class JigsawTest : GameTest
{
    protected const string Enter = "scene jigsaw; wait 1.3";

    protected static MainMenuControl Control => MainMenuControl.Instance!;

    protected static List<PeiceScript> Pieces => PieceGenerator.pieces;

    protected static Vector2 OnScreen(Vector2 point) => PieceGenerator.GetGameCam().WorldToScreen(new(point, 0)).AsVector2();

    protected static Vector2 PlaceOf(PeiceScript piece) => piece.Object.Position.AsVector2();

    /// <summary>A loose piece that no other covers at its middle.</summary>
    protected static PeiceScript Uppermost() => Pieces.First(piece => Picker.At(OnScreen(PlaceOf(piece))) == piece.Object);

    /// <summary>From the wheel, starts a game on picture 0.</summary>
    protected void NewGame(float slider = 0, bool rotation = false)
    {
        Play("tap 0");
        Control.slider.mySlider.Value = slider;
        Play(rotation ? "tap Rotation; tap Play; tap Ok" : "tap Play");
    }

    protected void Tap(PeiceScript piece) => Carry(piece, PlaceOf(piece));

    protected void Carry(PeiceScript piece, Vector2 to)
    {
        var way = OnScreen(to) - OnScreen(PlaceOf(piece));
        Player.PressAt(OnScreen(PlaceOf(piece)));
        Player.MoveBy(way.X, way.Y);
        Player.Release();
    }

    /// <summary>Turns pieces upright and drags them home.</summary>
    protected void Place(int count)
    {
        for (; count > 0; count--)
        {
            var piece = Uppermost();
            for (var turns = (4 - piece.myRotation) % 4; turns > 0; turns--)
            {
                Tap(piece);
            }
            Carry(piece, piece.defaultPos);
        }
    }
}
