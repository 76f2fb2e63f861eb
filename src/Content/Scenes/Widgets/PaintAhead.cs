namespace Gunroom.Content;

/// <summary>
/// While its object is shown, has slow pictures painted for the screen that comes next. It takes them in order and a
/// few at a time, so that what is on show needn't wait, and so that it is soon quiet if the player goes elsewhere.
/// </summary>
/// <param name="wanted">The pictures, each with its density in real pixels per point.</param>
sealed class PaintAhead(Func<IEnumerable<(Picture Picture, float Density)>> wanted) : Script
{
    const int AtOnce = 3;

    readonly List<(Picture Picture, float Density)> waiting = [];

    protected override void OnActivated()
    {
        waiting.Clear();
        waiting.AddRange(Stage.Density > 0 ? wanted() : []);
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < Math.Min(AtOnce, waiting.Count); i++)
        {
            if (waiting[i].Picture.Prepare(waiting[i].Density / Stage.Density))
            {
                waiting.RemoveAt(i--);
            }
        }
    }
}
