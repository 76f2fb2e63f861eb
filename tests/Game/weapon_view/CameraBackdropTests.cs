/*
 * Drives the camera backdrop through scripted taps, with made-up cameras in place of real ones.
 * The constructor puts them on the desktop host before any command plays. Opening a camera adds a
 * feed to the shared Running list and disposing of it takes it out again, so the tests read that
 * list to learn which cameras are on. A feed yields frames of one plain colour, which Backdrop
 * finds again in the corners of the painted stage.
 */
using Gunroom.Desktop;
using SkiaSharp;

namespace Gunroom.Tests;

public sealed class CameraBackdropTests : GameTest
{
    readonly MadeUpCameras cameras = new();

    public CameraBackdropTests() => ((DesktopHost)Host.Current).Cameras = cameras;

    [Fact]
    public void EachCameraCoversTheStageAndGoesOffAgain()
    {
        // The wait lets the feed be asked at least four times, since it has no frame before that.
        Play("open M1911; tap Media; tap FrontCamera; tap Yes; wait 0.2");
        Assert.Equal([SKColors.Red], Backdrop());
        Assert.Equal(0.75f, SceneObject.Named("CameraPlane").Require<LivePicture>().TextureScale.X);
        Assert.Equal(0, SettingsStore.GetInt("FlashUkljucen"));

        // Three zoom presses in all make a full round, so the backdrop is looked at after every
        // zoom step has been passed. Yes is not tapped again: the first answer still holds.
        Play("tap menu_Zoom; tap RearCamera; wait 0.2; tap menu_Zoom; tap menu_Zoom");
        Assert.Equal([SKColors.Lime], Backdrop());
        // The spare camera faces away too and stands earlier in the list, so taking the first
        // match would fail here. A single feed also shows that the front one was disposed of.
        Assert.Equal("rear", Assert.Single(cameras.Running).Name);

        Play("tap CameraOff");
        AssertWorkshop();

        // The first Escape closes only the media menu and leaves the camera on; the second must
        // dispose of the feed.
        Play("tap FrontCamera; wait 0.2; key Escape");
        Assert.Null(SceneObject.Find("PanelMediaMenu"));
        Assert.Single(cameras.Running);
        Play("key Escape");
        Assert.Empty(cameras.Running);
        AssertAllLabelsHaveTexts();
    }

    [Theory]
    [InlineData("refused", "No", "permission")]
    [InlineData("absent", "Yes", "No such camera")]
    [InlineData("unplugged", "Yes", "No such camera")]
    public void WithoutACameraTheWorkshopStays(string trouble, string answer, string note)
    {
        // Only the absent case removes anything: spare and rear go, and front is left.
        cameras.Devices.RemoveAll(device => trouble == "absent" && !device.FacesFront);
        Play($"open M1911; tap Media; tap RearCamera; tap {answer}; wait 0.2");
        // Running is empty unless a camera was opened, so this touches the unplugged case alone.
        cameras.Running.ForEach(feed => feed.IsLost = trouble == "unplugged");
        Play("wait 0.1");
        AssertWorkshop();
        Assert.Contains(note, Player.Text("BackdropNote"));
    }

    /// <summary>The colours in the stage's four corners, where no control is.</summary>
    static SKColor[] Backdrop()
    {
        var frame = new DrawList { Patient = true };
        Painter.Paint(frame);
        using var stage = Snapshot.Of(frame);
        // Distinct folds equal corners together, so a single colour means that all four agree.
        return [.. new[] { 0, stage.Width - 1 }.SelectMany(x => new[] { stage.GetPixel(x, 0), stage.GetPixel(x, stage.Height - 1) }).Distinct()];
    }

    void AssertWorkshop()
    {
        Assert.Empty(cameras.Running);
        Assert.True(SceneObject.Named("Workshop").Require<Sprite>().Enabled);
        Assert.False(SceneObject.Named("CameraPlane").Require<LivePicture>().IsShowing);
    }

    sealed class MadeUpCameras : ICameras
    {
        public List<CameraDevice> Devices { get; } = [new("spare", FacesFront: false), new("front", FacesFront: true), new("rear", FacesFront: false)];

        public List<Feed> Running { get; } = [];

        public IReadOnlyList<CameraDevice> List() => Devices;

        public ICameraFeed Open(string name)
        {
            Running.Add(new(name, Running));
            return Running[^1];
        }
    }

    /// <summary>Like a real one, it takes a while to its first frame, and has no new one in most steps.</summary>
    sealed class Feed(string name, List<Feed> running) : ICameraFeed
    {
        int asked;

        public string Name => name;

        public bool IsLost { get; set; }

        public float Rotation => 0;

        public SKBitmap? TakeFrame()
        {
            // Calls 1 to 3 give null and call 4 a frame, then 8, 12 and so on.
            if (++asked % 4 != 0)
            {
                return null;
            }
            var frame = Texture.NewBitmap(160, 120);
            frame.Erase(name == "front" ? SKColors.Red : SKColors.Lime);
            return frame;
        }

        /// <summary>
        /// Feeds compare by reference, so this takes out just this one, and a second call changes
        /// nothing.
        /// </summary>
        public void Dispose() => running.Remove(this);
    }
}
