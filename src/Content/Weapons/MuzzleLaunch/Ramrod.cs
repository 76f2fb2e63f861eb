namespace Gunroom.Content;

/// <summary>The way of a rod that is kept under the barrel: out, end for end, into the bore, and all that in reverse.</summary>
static class Ramrod
{
    /// <summary>The shares of its travel by which it is in the bore at the bottom of a stroke, and between two.</summary>
    const float Home = 0.8f, Lifted = 0.45f;

    /// <summary>All times are in seconds.</summary>
    /// <param name="linedUp">When it is before the muzzle, head first.</param>
    /// <param name="strokes">When it strikes home.</param>
    /// <param name="withdrawn">When it is clear of the muzzle again.</param>
    public static Clip Ramming(Rig rig, string name, float seconds, float linedUp, float[] strokes, float withdrawn)
    {
        var rod = rig["ramrod"];
        var (drawn, bore) = (rod.Travel.X, rig.Way(rig.Drawing.Mark("muzzle") - rod.Pivot).Y);
        var (turning, turned) = (linedUp / 2, (withdrawn + seconds) / 2);
        var lifts = strokes.Zip(strokes.Skip(1), (first, next) => (At: (first + next) / 2, X: drawn * (1 - Lifted)));
        var inBore = strokes.Select(at => (At: at, X: drawn * (1 - Home))).Concat(lifts).OrderBy(key => key.At);
        var clip = new Clip(name, seconds);
        Track(Channel.X, [(0, Clip.Current), (turning, drawn), (linedUp, drawn), .. inBore, (withdrawn, drawn), (turned, drawn), (seconds, 0)]);
        Track(Channel.Y, TurnedOver(bore));
        Track(Channel.Turn, TurnedOver(180));
        return clip;

        (float, float)[] TurnedOver(float value) => [(0, Clip.Current), (turning, 0), (linedUp, value), (withdrawn, value), (turned, 0)];

        void Track(Channel channel, (float At, float Value)[] keys) =>
            clip.Keys(rod.Object, channel, Ease.Smooth, [.. keys.Select(key => (key.At / seconds, key.Value))]);
    }
}
