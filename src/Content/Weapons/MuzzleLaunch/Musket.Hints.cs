namespace Gunroom.Content;

// Where the hints point: in every state, at the part that comes next.
sealed partial class Musket
{
    /// <summary>It lies on the lowered musket's fore-end, so a hint that is given no position says to tilt it.</summary>
    readonly SceneObject hints;

    void PlaceHints(bool hasLooseRod)
    {
        var (tiltUp, tiltBack) = (Hint(Grip(upright: false)), Hint(Grip(upright: true)));
        var rod = hasLooseRod ? Lying("ramrod") : Hint(Spot("ramrod", upright: true));
        flask.helpPositionRot = ball.helpPosBarut = tiltUp;
        ball.helpNapunjen = cap.helpNapunjen = Lying("powder_flask");
        flask.helpPosNapunjen = cap.helpPosNapunjen = Lying("ball");

        // The right thing was taken, and let go in the wrong place.
        flask.helpPositionCev = ball.helpPositionCev = Hint(Spot(Muzzle, upright: true));
        flask.helpIspraviPusku = ball.helpIspraviPusku = cap.helpIspraviPusku = rod;
        flask.helpSipkaVodoravno = ball.helpSipkaVodoravno = hasLooseRod ? tiltUp : Lowered("ramrod");
        flask.helpSveZavrseno = ball.helpSveZavrseno = cap.helpSveZavrseno = tiltBack;

        // The items know too little of the lock to tell its steps apart.
        var (hammer, trigger, looseCap) = (Lowered("hammer"), Lowered("trigger"), Lying("cap"));
        var nipple = Hint(Spot(rig.Drawing.Mark("nipple"), upright: false));
        var set = flask.setTrigPos = rig.Find("set_trigger") is null ? trigger : Lowered("set_trigger");
        hints.Add(new EachFrame(() =>
        {
            var nippleIsFree = orozFlint.halfCocked || orozFlint.cocked;
            flask.helpPosCap = ball.helpPosCap = nippleIsFree ? looseCap : hammer;
            cap.helpPosDecocked = nippleIsFree ? nipple : hammer;
            flask.helpTrigPos = ball.helpTrigPos = cap.helpTrigPos = !orozFlint.cocked ? hammer : setTrigger.isSet ? trigger : set;
        }));

        Vector2 Hint(Vector2 spot) => spot - hints.LocalPosition.AsVector2();

        Vector2 Lowered(string part) => Hint(Spot(part, upright: false));

        Vector2 Lying(string item) => Lowered(item) + BenchOffset;
    }
}
