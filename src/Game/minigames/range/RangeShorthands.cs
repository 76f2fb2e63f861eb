using System.Globalization;

namespace Gunroom.Game;

/// <summary>What the range's scripts keep doing. The range is flat, so depth is left to order the pictures.</summary>
public static class RangeShorthands
{
    extension(SceneObject target)
    {
        /// <summary>Its place in the world's xy plane.</summary>
        public Vector2 Spot
        {
            get => target.Position.AsVector2();
            set => target.Position = new(value, target.Position.Z);
        }

        /// <summary>Its local scale, the same along x and y.</summary>
        public float FlatScale
        {
            get => target.LocalScale.X;
            set => target.LocalScale = new(value, value, 1);
        }

        /// <summary>Moves it at most a distance towards a goal; true once it is there.</summary>
        public bool StepTowards(Vector2 goal, float distance)
        {
            var way = goal - target.Spot;
            var arrives = way.Length() <= distance;
            target.Spot = arrives ? goal : target.Spot + Vector2.Normalize(way) * distance;
            return arrives;
        }

        /// <summary>Moves it to a goal at a speed, a little in every frame.</summary>
        public IEnumerable<Wait> TravelTo(Vector2 goal, float speed)
        {
            while (!target.StepTowards(goal, speed * Clock.Delta))
            {
                yield return Wait.Frame;
            }
        }

        /// <summary>Destroys the children that follow those that belong to it: the bullet marks.</summary>
        public void WipeMarks(int ownChildren = 0)
        {
            foreach (var mark in target.Children.Skip(ownChildren))
            {
                mark.Destroy();
            }
        }

        public void Expire(float seconds) => target.Add(new Expiry(seconds));
    }

    /// <summary>Plays a sound in place of the source's clip.</summary>
    public static void Switch(this SoundSource source, Sound? clip)
    {
        source.Clip = clip;
        source.Play();
    }

    /// <summary>A score as it is shown.</summary>
    public static string AsPoints(this float score) => score.ToString("0.00", CultureInfo.InvariantCulture);

    sealed class Expiry(float seconds) : Script
    {
        protected override void OnActivated() => After(seconds, Object.Destroy);
    }
}
