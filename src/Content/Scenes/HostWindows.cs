namespace Gunroom.Content;

/// <summary>What the desktop host draws over the game in place of a phone's own dialogs, videos and torch.</summary>
public static class HostWindows
{
    const float VideoSeconds = 2, NoticeSeconds = 6;

    /// <summary>Asks a question, with game time stopped. Escape is a no.</summary>
    public static void Ask(string topic, string yesKey, string noKey, Action<bool> answered)
    {
        var window = new ModalWindow(answered);
        var dialog = Dialog(topic, window);
        dialog.TextButton("No", noKey, -144, -112, 264, () => window.Close(false));
        dialog.TextButton("Yes", yesKey, 144, -112, 264, () => window.Close(true), primary: true);
        window.Open();
    }

    /// <summary>Stands in for a rewarded video: a short card, with game time stopped, that Escape cancels.</summary>
    public static void PlayVideo(Action<bool> watched)
    {
        var window = new ModalWindow(watched);
        var dialog = Dialog("VIDEO", window);
        dialog.Icon("gift", 0, -66, 72, Theme.Brass);
        var bar = dialog.Box("Track", 0, -130, 540, 12, Theme.Gunmetal, radius: 6).Box("Progress", 0, 0, 540, 12, Theme.Brass, radius: 6).Require<Panel>();
        bar.Fill = 0;
        dialog.With(new EachFrame(() =>
        {
            if ((bar.Fill += Clock.Step / VideoSeconds) >= 1)
            {
                window.Close(true);
            }
        }));
        window.Open();
    }

    /// <summary>A few lines that show for a while, and take no input.</summary>
    public static void Notify(string key, string detail)
    {
        // A slim strip along the foot of the stage, below the dialogs from which a picture is saved.
        const float Height = 84, Margin = 4;
        var canvas = Overlay("Notice");
        var card = canvas.Card("Card", 0, Margin + Height / 2 - Stage.Height / 2, Math.Min(Stage.Width - 40, 1000), Height);
        var width = card.Require<Panel>().Size.X - 40;
        card.Heading(key, 0, 20, width, 24, colour: Theme.Brass);
        card.Value("NoticeText", 0, -16, width, new(18), lines: 2).Require<Label>().Text = detail;
        ShowFading(canvas, NoticeSeconds, (0.9f, 1));
    }

    /// <summary>The torch: a soft glow along the edges. Rapid fire keeps it up, rather than making it flicker.</summary>
    public static void Glow()
    {
        const float Depth = 70;
        var canvas = Overlay("TorchGlow");
        var warm = Colour.Hex(0xffe2a8, 0.45f);
        for (var side = 0; side < 4; side++)
        {
            var (length, distance) = side % 2 == 0 ? (Stage.Width, Stage.Height) : (Stage.Height, Stage.Width);
            var edge = canvas.AddChild("Edge");
            edge.LocalAngles = new(0, 0, 90 * side);
            edge.AddChild("Glow", 0, (distance - Depth) / 2).Add(new Panel(new(length, Depth), warm) { BottomColour = warm.Faded(0) });
        }
        ShowFading(canvas, 0.45f, (0.3f, 1));
    }

    static SceneObject Overlay(string name) => new SceneObject(name) { KeepAcrossScenes = true }.With(new Canvas(CanvasOrder.Host));

    /// <summary>Shows an overlay in place of an earlier one of its name, until it has faded.</summary>
    static void ShowFading(SceneObject canvas, float seconds, (float, float) lastFullKey)
    {
        if (SceneObject.Find(canvas.Name) is { } earlier)
        {
            earlier.Active = false;
            earlier.Destroy();
        }
        var fade = new Clip("fade", seconds).Keys(canvas, Channel.Opacity, Ease.Smooth, lastFullKey, (1, 0)).Event(1, canvas.Destroy);
        canvas.With(new ClipPlayer(fade) { First = "fade", InRealTime = true }).SetParent(null);
    }

    static SceneObject Dialog(string topic, ModalWindow window)
    {
        var dialog = Overlay("HostWindow").With(window).Dialog(topic, topic + "_TITLE", 620, 360);
        dialog.Active = true;
        dialog.Text(topic + "_TEXT", 0, 12, 550, new(23), Theme.Dim, lines: 3);
        return dialog;
    }

    sealed class ModalWindow(Action<bool> closed) : Script
    {
        long openedInStep;

        /// <summary>A second window, asked for while one is open, is answered with a no.</summary>
        public void Open()
        {
            if (World.Modal is not null)
            {
                closed(false);
                return;
            }
            openedInStep = Clock.StepCount;
            World.Modal = Object;
            Object.SetParent(null);
        }

        public void Close(bool accepted)
        {
            Object.Active = false;
            Object.Destroy();
            closed(accepted);
        }

        protected override void OnFrame()
        {
            if (Input.WasPressed(Key.Escape) && Clock.StepCount > openedInStep)
            {
                Close(false);
            }
        }
    }
}
