namespace Gunroom.Content;

public sealed partial class ModelFirearm<TSet>
{
    /// <summary>The drawn pose at each stop of a lever's cycle. A fourth stop is the second, passed on the way back.</summary>
    static readonly int[] PoseAtStop = [0, 1, 2, 1];

    /// <param name="step">The text that says where to find it.</param>
    public void Lever<TOwner>(ModelLever<TOwner> lever, string step = "NEXT_LEVER_ABOVE_GRIP") where TOwner : IModelSet
    {
        const float Seconds = 0.09f;
        var stops = lever.Cycle;
        var caption = stops.Count == 2 ? "HOW_SAFETY_CLICK" : stops[1].Mode == FiringMode.Single ? "HOW_LEVER_SINGLE_FIRST" : "HOW_LEVER_AUTOMATIC_FIRST";
        lever.cock = Sounds.LeverOn;
        var part = rig["safety"].Named(Names.Lever).Touchable(caption).With(lever);
        Guide.Step(step, () => lever.IsLocked);
        var carrier = lever.Carrier == Names.Lever ? part.With(new SoundSource(), new ClipPlayer()) : rig["slide"];
        for (var from = 0; from < stops.Count; from++)
        {
            var to = (from + 1) % stops.Count;
            // A backward stroke uses the clip of the way there.
            if (stops[to].Arriving is { Speed: > 0 } stroke)
            {
                carrier.Object.Require<ClipPlayer>().Add(part.Between(stroke.Clip, Seconds, PoseAtStop[from], PoseAtStop[to]));
            }
        }
    }

    public void BurstSelector() => menu.scrFrontHandle = rig.BurstSelector(Sounds);
}
