/*
 * Builds the options panel as a column of rows, and beside it the small preview that can be moved
 * and resized. Clicks go to the controller, which is also given the marks, the number label and
 * the preview. The preview needs the slider and the slider's callback needs the preview, so the
 * constructor makes the slider, then the preview, and joins them last. A step in each frame keeps
 * the slider and its row's mark in line with the preview.
 */
using static Gunroom.Content.JigsawScene;

namespace Gunroom.Content;

/// <summary>The options panel, which leaves the board in view, and the sliding preview that it works.</summary>
sealed class BoardOptions
{
    /// <summary>
    /// Row centres run from 180 down by 72 to -180 for row 5, even about the panel's middle. With
    /// rows 64 high they reach 212, and the panel's 448 reaches 224, which leaves a margin of 12.
    /// </summary>
    const float RowWidth = 276, RowHeight = 64, RowPitch = 72, FirstRow = 180;
    const float PreviewSide = 150, SmallestPreview = 0.6f, LargestPreview = 3;

    static readonly Vector2 PanelCentre = new(-488, 76);

    /// <summary>The preview's first place, from its anchor and on the stage: between the board and the right pile.</summary>
    static readonly Vector2 PreviewPlace = new(200), PreviewOnStage = new(418, 272);

    public BoardOptions(SceneObject canvas)
    {
        // The anchor takes up the difference, 218 and 72, so that a preview 200 from it both ways
        // stands at 418, 272.
        var anchor = canvas.AddChild("PreviewAnchor", PreviewOnStage.X - PreviewPlace.X, PreviewOnStage.Y - PreviewPlace.Y);
        Object = canvas.Card("OptionsPanel", PanelCentre.X, PanelCentre.Y, RowWidth + 24, 6 * RowPitch + 16).Hidden();
        Object.With(new HitArea(Object.Require<Panel>().Size), new WhenShown(PrepareNextTable));

        BackgroundNumber = Row(0, "Background", "picture", "JIGSAW_BACKGROUND", ChangeTable)
            .Value("BackgroundNumber", RowWidth / 2 - 34, 0, 50, new(24, Heading: true), Theme.Brass).Require<Label>();
        EdgesMark = Mark(Row(1, "BorderOnly", "border", "JIGSAW_BORDER_ONLY", () => Control.ToggleEdges()));
        PreviewMark = Mark(Row(2, "Preview", "eye", "JIGSAW_PREVIEW", () => Control.TogglePreview()));
        // This mark has no property, since the step below sets it and not the controller.
        var slidingMark = Mark(Row(3, "SmallPreview", "hand", "JIGSAW_SLIDING_PREVIEW", () => Control.ToggleSlidingPreview()));
        // Place 4 holds no plate: the icon and the slider stand there, at -108.
        Object.Icon("zoom_0", 30 - RowWidth / 2, FirstRow - 4 * RowPitch, 32, Theme.Dim);
        var slider = Object.SliderTrack("PreviewSize", 24, FirstRow - 4 * RowPitch + 2, RowWidth - 96, SmallestPreview, LargestPreview);
        HintVideo = Row(5, "MoreHints", "video", "JIGSAW_MORE_HINTS", () => Control.ShowWatchVideoForHints());

        SlidingPreview = AddPreview(anchor, slider);
        // Set before Changed is attached, so the first value does not call the preview.
        slider.Value = 1;
        slider.Changed = _ => SlidingPreview.OnSliderChange();
        slider.Object.With(new SliderDragScript { mySlider = slider }, new EachFrame(() =>
        {
            // Read anew in each frame, so both follow the preview whatever showed or hid it.
            slidingMark.Active = slider.Usable = SlidingPreview.IsShown;
            slider.Object.Opacity = slider.Usable ? 1 : 0.4f;
        }));
    }

    public SceneObject Object { get; }

    public Label BackgroundNumber { get; }

    /// <summary>
    /// It must stay inside its row: the controller finds the row's button by searching upwards from
    /// this mark.
    /// </summary>
    public SceneObject EdgesMark { get; }

    public SceneObject PreviewMark { get; }

    public SceneObject HintVideo { get; }

    public SlidingPreviewControl SlidingPreview { get; }

    /// <summary>
    /// The change comes first, because PrepareNextTable counts on from the controller's current
    /// index.
    /// </summary>
    static void ChangeTable()
    {
        Control.ChangeBgTexture();
        PrepareNextTable();
    }

    /// <summary>
    /// The index may run one past the end: with five tables, 4 + 1 wraps to 0 in PrepareTable.
    /// </summary>
    static void PrepareNextTable() => JigsawArt.PrepareTable(Control.currentBgTexID + 1);

    /// <summary>A tick in a box, which is active while the row's option is on.</summary>
    static SceneObject Mark(SceneObject row) => row.Box("Box", RowWidth / 2 - 34, 0, 34, 34, Theme.Charcoal, radius: 8).Icon("check", 0, 0, 26, Theme.Brass);

    static SlidingPreviewControl AddPreview(SceneObject anchor, Slider slider)
    {
        var hidePlace = anchor.AddChild("PreviewHidePlace");
        hidePlace.Position = new(PanelCentre, anchor.Position.Z);
        var preview = anchor.Box("SlidingPreview", PreviewPlace.X, PreviewPlace.Y, 0, 0, Theme.Paper, radius: 4);
        var (border, image, area) = (preview.Require<Panel>(), preview.Add(new Image(null, new(PreviewSide))), preview.Add(new HitArea(default)));
        // The box and its hit area start empty and follow the image's size, with 3 units to spare
        // on each side: 150 gives 156.
        preview.Add(new EachFrame(() => border.Size = area.Size = image.Size + new Vector2(6)));
        return preview.Add(new SlidingPreviewControl { defaultPreviewSize = PreviewSide, previewSlider = slider, hidePosRectT = hidePlace });
    }

    SceneObject Row(int place, string name, string icon, string key, Action clicked)
    {
        var row = Object.Plate(name, 0, FirstRow - place * RowPitch, RowWidth, RowHeight, new Button(clicked));
        row.Text(key, -2, 0, RowWidth - 120, new(19, Align: Align.Left), lines: 2);
        row.Icon(icon, 30 - RowWidth / 2, 0, 34);
        return row;
    }
}
