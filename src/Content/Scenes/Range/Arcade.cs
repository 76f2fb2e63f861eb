/*
 * Builds the scenery of all arcade modes up front and fills each with its pooled targets and the
 * script that runs them. Balloon, zombie and pop-up spawners go on the shared controller, while
 * lanes, ducks and moles carry their scripts on objects within their own sets. Positions come from
 * marks in the drawings, and each target is placed just behind a named layer that can cover it.
 * Targets start hidden, and the scripts receive them as arrays. Code that runs each frame keeps
 * pictures, depth and hit areas in step with the movement.
 */
using static Gunroom.Content.ArcadeSet;

namespace Gunroom.Content;

/// <summary>The targets and spawners of the six arcade modes.</summary>
sealed class Arcade
{
    readonly Dictionary<int, ArcadeSet> sets;

    /// <param name="controller">Carries the spawners of balloons, zombies and pop-up targets.</param>
    public Arcade(SceneObject scene, SceneObject controller)
    {
        // Must come first, since everything below looks its set up here.
        sets = Modes.ToDictionary(each => each.Mode, each => new ArcadeSet(scene, each.Mode));
        // Lane adds to this object, so it has to exist before the two calls.
        Lanes = sets[GameModeSelection.Lanes].Object.AddChild("LinearTargets");
        Lane(sets[GameModeSelection.Lanes], "upper", speed: 3);
        Lane(sets[GameModeSelection.Lanes], "lower", speed: 2.2f);
        controller.With(Balloons(sets[GameModeSelection.Balloons]), Zombies(sets[GameModeSelection.Zombies]), PopUps(sets[GameModeSelection.PopUps]));
        Ducks = DuckPond(sets[GameModeSelection.Ducks]);
        Moles = MoleField(sets[GameModeSelection.Moles]);
    }

    /// <summary>
    /// Makes a new dictionary at each read, though the objects in it are the same.
    /// </summary>
    public Dictionary<int, SceneObject> Scenes => sets.ToDictionary(each => each.Key, each => each.Value.Object);

    public SceneObject Lanes { get; }

    public SceneObject Ducks { get; }

    public SceneObject Moles { get; }

    static SceneObject[] Pool(int count, Func<int, SceneObject> make) => [.. Enumerable.Range(0, count).Select(make)];

    static BalloonSpawner Balloons(ArcadeSet set)
    {
        // They rise slowly at first, so they start just out of sight.
        const float BehindHedge = -4.3f;
        var air = set.Behind("hedge", "Balloons");
        var (left, right) = (set.Place("spawn_left").X, set.Place("spawn_right").X);
        // The spawn points are spread evenly with both ends included: the first is at the left
        // mark and the last at the right one.
        return new()
        {
            ballons = Pool(20, _ => Target(air, "balloon", 3, new BallonTargetScript(), round: true).With(new FreeBody())),
            ballooonSpawnPositions = Pool(BalloonSpawner.SpawnPoints, i => air.AddChild("Spawn", float.Lerp(left, right, i / (BalloonSpawner.SpawnPoints - 1f)), BehindHedge)),
        };
    }

    static ZombieSpawner Zombies(ArcadeSet set)
    {
        // The same scale shrinks the sprite and its collider and serves as maxScale, so a zombie
        // has its drawn size at the end of its growth. Depth follows height: at y -1 the z is
        // -0.04, which puts a lower zombie in front of one at y 0.
        const float FullScale = 2.6f, DepthPerHeight = 0.04f;
        var yard = set.Behind("foreground", "Zombies");
        return new()
        {
            zombies = Pool(20, i =>
            {
                var zombie = Target(yard, "zombie_1", FullScale, new ZombieScript());
                // The step rate rises from 2.6 for the first to 3.17 for the last, so the zombies
                // don't walk in unison.
                return zombie.With(
                    Alternating(zombie, "zombie_1", "zombie_2", 2.6f + i * 0.03f),
                    new EachFrame(() => zombie.LocalPosition = zombie.LocalPosition with { Z = zombie.Spot.Y * DepthPerHeight }));
            }),
            zombieOffPos = set.Points("off"),
            zombieStartPos = set.Points("start"),
            zombieEndPos = set.Points("end"),
            zombieSpeed = 1.4f,
            maxScale = FullScale,
        };
    }

    static RotatingTargetManager PopUps(ArcadeSet set)
    {
        const float Flat = 0.01f;
        return new() { targets = [.. Row("far", 0.7f), .. Row("near", 1)] };

        SceneObject[] Row(string row, float size) => Pool(4, i =>
        {
            var stand = set.Behind(row + "_cover", "Stand");
            (stand.Spot, stand.FlatScale) = (set.Place($"{row}_{i + 1}"), size);
            // The holder is the pooled object that is shown and hidden. Target returns its object
            // hidden, so the one inside is switched on, or it would stay invisible when the holder
            // appears.
            var holder = stand.AddChild("Holder").Hidden();
            Target(holder, "popup_target", 1.4f, new RotatingTargetScript()).Active = true;
            // GoDown starts from the current height, so a target that is hit while rising folds
            // from where it is.
            return holder.With(new StateMachine(
                new Clip("GoUp", 0.25f).Tween(holder, Channel.ScaleY, Flat, 1, Ease.Out),
                new Clip("GoDown", 0.4f).Tween(holder, Channel.ScaleY, Clip.Current, Flat, Ease.In))
            { First = "GoUp" });
        });
    }

    static SceneObject DuckPond(ArcadeSet set)
    {
        var air = set.Behind("reeds", "DuckTargets");
        var launches = set.Points("launch");
        // Pairs the points by number and puts each aim under its launch, so the array of launches
        // carries both.
        foreach (var (launch, aim) in launches.Zip(set.Points("aim")))
        {
            aim.SetParent(launch);
        }
        return air.With(new DuckManager { ducks = Pool(9, _ => Duck()), duckPos = launches, spawnTime = 1.6f });

        SceneObject Duck()
        {
            var flight = new FreeBody { Mass = 0.5f, GravityScale = 0.13f, Drag = 0.45f };
            var duck = Target(air, "duck_up", 3, new DuckScript());
            // A duck flying left is turned by 180 degrees; at zero or positive speed it keeps its
            // drawn direction.
            return duck.With(flight, Alternating(duck, "duck_up", "duck_down", 7), new EachFrame(() => duck.LocalAngles = new(0, flight.Velocity.X < 0 ? 180 : 0, 0)));
        }
    }

    static SceneObject MoleField(ArcadeSet set)
    {
        const float Depth = 120 * RangeArt.Pixel;
        // Twelve moles fill three rows of four holes: number 7 gets row 2, place 4.
        return set.Object.With(new MoleManager
        {
            moles = Pool(12, i => Mole(row: i / 4 + 1, place: i % 4 + 1)),
            minMoles = 2,
            maxMoles = 5,
            minMoleWaitTime = 1.8f,
            maxMoleWaitTime = 3,
            minSpawnTime = 2,
            maxSpawnTime = 3.2f,
            moveSpeed = 5,
        });

        SceneObject Mole(int row, int place)
        {
            var hole = set.Behind($"turf_{row}", "Hole");
            hole.Spot = set.Place($"hole_{row}_{place}");
            var mole = Target(hole, "mole", 1, new MoleScript());
            mole.LocalPosition = new(0, -Depth, 0);
            // As a child it moves with the mole, so it marks the level of the hole only while the
            // mole is down.
            mole.AddChild("UpPos", 0, Depth);

            // Only what shows above the hole can be hit.
            var body = mole.Require<Collider>();
            // Taken once, before Fit changes the size; reading it again there would shrink the
            // area further on each frame.
            var height = body.Size.Y;
            void Fit()
            {
                // The collider keeps its top and loses its lower part. With a height of 2 and the
                // mole at -0.5, 1.5 shows, centred at 1.25, so the area spans 0.5 to 2 on the mole
                // and starts level with the hole. At zero or less it is disabled.
                var shown = height + mole.LocalPosition.Y;
                (body.Enabled, body.Size, body.Centre) = (shown > 0, body.Size with { Y = shown }, new(0, height - shown / 2, 0));
            }
            // Fits at once when shown, so the area of the last appearance isn't used until the
            // next frame.
            return mole.With(new WhenShown(Fit), new EachFrame(Fit));
        }
    }

    void Lane(ArcadeSet set, string row, float speed)
    {
        // The booth's curtains hide whatever is further out.
        const float Opening = 8;
        // The targets belong to the track, which lies behind the waves, while the lane holds just
        // the script and the end points.
        var track = set.Behind(row + "_waves", "Track");
        var (start, end) = (set.Place(row + "_start"), set.Place(row + "_end"));
        var lane = Lanes.AddAt("Lane", start);
        // The end is stored relative to the lane, which stands at the start: from (-10, 2) to (10,
        // 2) it is (20, 0).
        lane.AddAt("End", end - start);
        lane.Add(new LinearTargetControl
        {
            targetMoveSpeed = speed,
            spawnTime = 2.2f,
            targets = Pool(6, _ =>
            {
                var target = Target(track, "lane_target", 3, new LinearTarget(), round: true);
                // Stands 0.1 further back than the target, as a sibling and not a child, so its
                // visibility and position have to be copied.
                var stick = track.AddChild("Stick", z: 0.1f).Add(Look("lane_stick", 1));
                // Copies these each frame, and allows hits just while the target's centre is less
                // than 8 from the middle.
                stick.Object.With(new EachFrame(() =>
                {
                    (stick.Enabled, stick.Object.Spot) = (target.Active, target.Spot);
                    target.Require<Collider>().Enabled = MathF.Abs(target.Spot.X) < Opening;
                }));
                return target;
            }),
        });
    }
}
