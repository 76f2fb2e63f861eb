/*
 * Scores the shots of a precision round and decides it. ScoreShot looks up what lies at the point
 * of aim, ScoreHit turns the distance from the target's centre into points, and Record stores them
 * in the entry that scoreCtrl names and adds them to currentScore. After the last shot EndRound
 * stops what still moves, lists the shots and has Judge compare the sum with requiredScore. Then
 * ShowRoundOver closes the round, or the bonus video is offered, after which EndRound may run
 * again over longer arrays.
 */
namespace Gunroom.Game;

// The score of a precision round, and its end.
public sealed partial class LevelManagerScript
{
    const float Bullseye = 10, BulletRadius = 0.001f, MarkScale = 1.5f, RowHeight = 49;

    /// <summary>The height to which the target is taken after the round, where only its own camera sees it.</summary>
    const float OffStage = 150;

    static readonly Colour Red = new(1, 0, 0), Green = new(0, 1, 0);

    public required Template bulletMark;
    public required Picture[] bulletMarkGraphics;
    public required Label scoreDisplay, comboDisplay, bulletsLeft, roundOverCurrentScoreDisplay, roundOverReqScoreDisplay, levelStatusDisplay;
    public required Colour defaultScoreColor, defaultTextColor;

    /// <summary>The list of results, whose children are made from <see cref="resultRow"/> as they are needed.</summary>
    public required SceneObject scoreHolder;

    public required Template resultRow;
    public required Button nextButton;
    public required SceneObject tumbleWeed;

    /// <summary>Shots left in the round.</summary>
    public int numberOfBullets;

    /// <summary>One entry for each shot. A shot that was never fired has no word.</summary>
    public float[] scores = [];

    public string?[] hitOrMiss = [];

    /// <summary>The entry of the current shot.</summary>
    public int scoreCtrl;

    public float currentScore, requiredScore, hitValue;

    /// <summary>Rounds failed in a row.</summary>
    public int numberOfFails;

    /// <summary>The draw order of the latest bullet mark.</summary>
    public int bmarkSortOrder;

    public bool HasPassed => currentScore >= requiredScore;

    Label ComboTitle => comboDisplay.Object.Parent!.Require<Label>();

    void ScoreShot(Vector2 point)
    {
        if (Physics.OverlapPoint(point, BulletRadius) is not { } struck)
        {
            (scoreDisplay.Text, scoreDisplay.Colour) = ("MISS", Red);
            Record(0);
            return;
        }
        // The rising order draws a new mark over the older ones.
        bmarkSortOrder++;
        if (struck.Object.Name == "PrecisionTarget")
        {
            ScoreHit(point, struck.Bounds);
        }
    }

    void ScoreHit(Vector2 point, Rect face)
    {
        var mark = bulletMark.Create(new(point, precisionTarget.Position.Z), precisionTarget);
        mark.FlatScale = MarkScale;
        var sprite = mark.Require<Sprite>();
        (sprite.Picture, sprite.Order) = (Dice.Pick(bulletMarkGraphics), bmarkSortOrder);

        // Falls evenly from 10 at the centre to 0 at half the width: on a face 2 wide, a hit 0.25
        // off centre gives 10 - 0.25 / 1 * 10 = 7.5. Farther out, as in a corner of the bounds, it
        // is negative, and the shot shows 0 and is listed as a miss.
        hitValue = Bullseye - Vector2.Distance(point, face.Centre) / (face.Width / 2) * Bullseye;
        (scoreDisplay.Text, scoreDisplay.Colour) = hitValue > 0 ? (hitValue.AsPoints(), Green) : ("0", defaultScoreColor);
        Record(Math.Max(0, hitValue));
    }

    void Record(float points)
    {
        (scores[scoreCtrl], hitOrMiss[scoreCtrl]) = (points, points > 0 ? "HIT" : "MISS");
        currentScore += points;
        ShowProgress();
    }

    void ShowProgress() => comboDisplay.Text = $"{currentScore.AsPoints()}/{requiredScore.AsPoints()}";

    void RollTumbleweed(int oneIn)
    {
        // A shot asks with 15 and the round's end with 5, so the end is the likelier moment.
        if (Band == LevelBand.Desert && !tumbleWeed.Active && Dice.Next(0, oneIn) == 0)
        {
            Motions.Play("TumbleWeed");
        }
    }

    void EndRound()
    {
        StopRafal();
        StopCountdown();
        precisionTarget.Require<PrecisionTargetScript>().Halt();
        breathBar.GetBelow<BreathBarScript>()!.StopMoving();
        RollTumbleweed(oneIn: 5);
        // shouldReload is cleared because Shoot goes on after this call and would otherwise reload
        // an emptied magazine.
        rafalFireToggle.Object.Active = aim.Active = shouldReload = reloadButton.Usable = false;
        bulletsLeft.Text = "";
        (roundOverCurrentScoreDisplay.Text, roundOverReqScoreDisplay.Text) = (currentScore.AsPoints(), requiredScore.AsPoints());
        ListResults();
        Judge();
        if (numberOfFails >= FailsBeforeOffer && hasRewardVideo)
        {
            OfferVideo();
        }
        else
        {
            ShowRoundOver();
        }
    }

    void ListResults()
    {
        SetListLength(scoreHolder, RowHeight * scores.Length);

        // After a bonus the list opens at its end, where the new rows are.
        scoreHolder.GetAbove<ScrollView>()!.Offset = watchedVideo ? RowHeight * scores.Length : 0;
        while (scoreHolder.Children.Count < scores.Length)
        {
            // The count already includes the new row, so the first lies at -24.5 and the second at
            // -73.5, the middles of rows 49 high.
            resultRow.Create(scoreHolder).LocalPosition = new(0, (0.5f - scoreHolder.Children.Count) * RowHeight, 0);
        }
        foreach (var (i, row) in scoreHolder.Children.Index())
        {
            // Rows are kept from round to round, so those beyond this round's shots are hidden.
            row.Active = i < scores.Length;
            if (row.Active)
            {
                var label = row.Require<Label>();
                label.Text = $"{i + 1:00}\t-\t{scores[i].AsPoints()}\t\t-\t{hitOrMiss[i]}";
                label.Colour = watchedVideo && i >= scores.Length - BonusShots ? Red : defaultTextColor;
            }
        }
    }

    void Judge()
    {
        // Rounded before the comparison, so 89.996 counts as 90 and passes a goal of 90.
        currentScore = (float)Math.Round((double)currentScore, 2, MidpointRounding.ToEven);
        numberOfFails = HasPassed ? 0 : numberOfFails + 1;
        (levelStatusDisplay.Text, levelStatusDisplay.Colour) = HasPassed ? ("MISSION COMPLETED", Green) : ("MISSION FAILED", Red);
        if (HasPassed)
        {
            RangeProgress.Pass(selectedWeapon, precisionLevelID, currentScore);
        }
        else
        {
            ReportLevelFailsToFlurry();
        }
        // Goes by the stored progress and not by this result, so a failed replay can still lead on
        // to a level opened earlier. The length is tested first, as the last level has none after
        // it.
        nextButton.Usable = precisionLevelID + 1 < levels.Length && RangeProgress.IsUnlocked(selectedWeapon, precisionLevelID + 1);
    }

    void ShowRoundOver()
    {
        roundOver.Active = true;
        Motions.Play(ScreenShape.Choose("EndRound43", "End_Round_16_9", "RoundOver"));
        Run(HideWeapon(gun!));
        // Counted here and not in EndRound, which runs twice in a round with a bonus.
        ReklameSet1();
    }

    IEnumerable<Wait> HideWeapon(SceneObject weapon)
    {
        const float Speed = 10;
        gunScript!.WeaponUpSound();
        gunScript.Enabled = reloadButton.Usable = false;
        // Lasts one second, so the weapon sinks about 10 units at any frame rate.
        for (var left = 1f; left > 0; left -= Clock.Delta)
        {
            weapon.Spot -= new Vector2(0, Speed * Clock.Delta);
            yield return Wait.Frame;
        }
        weapon.Active = false;
        yield return Wait.Seconds(0.5f);
        // Camera and target go to the same spot, so the camera still has the target in the middle
        // of its view.
        precisionCamera.Object.Spot = precisionTarget.Spot = precisionTarget.Spot with { Y = OffStage };
    }
}
