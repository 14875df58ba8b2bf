namespace Morvane.Game;

// The camera hangs at the end of three straight links: from the body to the pivot, sideways to the shoulder, and back.
// Each is swept, so it cannot get behind a wall, and the last one also stops where a ledge would hide him from it. Where a wall
// cuts the last one short, the lens goes on up the wall by as much as the rest of it would have risen, and looks down on him;
// a building's wall, a hut's, a doorway's or a house's, stops it at every pitch, and there it stays about as high as his head,
// comes out over his shoulder, turns a little in towards him and widens the view, looking no more steeply down than the mouse
// does: so he stays large at one side with the way ahead past him, rather than being looked down on from over his head, and
// it never jumps between the two as the mouse turns it or he steps away. Turned across the wall, it crosses to his other side
// on a path that keeps out of his head, going up over it where the wall leaves no room behind him, and drawn back to the wall
// as close as its view lets it, so that it looks over him from behind rather than down on the top of his head.
// A link shortens at once and grows back slowly, so nothing flickers.
public partial class OrbitCamera
{
    private const float TeleportDistance = 8f;
    private const float LensClearance = 0.26f;
    private const float LevelResponse = 26f;
    private const float HeightResponse = 13f;
    private const float RegrowResponse = 5f;
    private const float TooNear = 0.45f;
    private const float MostLag = 0.8f;

    /// <summary>Half his width, for telling what hides him from a post that the camera looks past.</summary>
    private const float SightHalfWidth = 0.35f;
    private const int SightSearchSteps = 8;

    /// <summary>Looking up, the pivot rises by this share, so that the ground does not squeeze the camera against him.</summary>
    private const float RiseLookingUp = 0.45f;

    // The view widens with the target's speed.
    private const float CalmSpeed = 6f;
    private const float RushingSpeed = 30f;
    private const float MostWidening = 14f;
    private const float WideningResponse = 4f;

    /// <summary>
    /// Degrees by which the view widens at most once the lens has gone down a wall to look up past him, where it can be no
    /// farther from him than the wall lets it, and he would fill half the view.
    /// </summary>
    private const float MostWideningBelow = 22f;

    /// <summary>
    /// Pressed towards his back by a wall behind, it swings up the wall by as much as this and looks down over him, so that he and
    /// the way ahead stay in view rather than a close-up of his jacket.
    /// </summary>
    private const float MostRise = 55f;

    /// <summary>
    /// The pitch, looking up, past which it no longer swings up a wall behind him. Swung up, the view would come back to level
    /// somewhere here, with the lens against the wall at his head, in it; the swing up or down keeps it well above or below.
    /// </summary>
    private const float LookingUnder = -25f;
    private const float RiseResponse = 3f;

    /// <summary>Degrees either side of <see cref="LookingUnder"/> over which the swing up a wall gives way to the swing down.</summary>
    private const float UnderBand = 5f;

    /// <summary>Metres a second at which the lens goes up or down a wall, so that it glides from high up it to its foot.</summary>
    private const float MostClimbSpeed = 3f;

    /// <summary>How far ahead of his shoulder a lens gone up the wall looks down, for each metre that it is from him.</summary>
    private const float LookAheadOfClimb = 0.3f;

    /// <summary>A share of the view's height by which his shoulder stays below the top of a view from low down the wall.</summary>
    private const float HeadBelowTop = 0.3f;

    /// <summary>A share of the view's height by which his feet stay above the bottom of a view from high up a wall.</summary>
    private const float FeetAboveBottom = 0.12f;
    /// <summary>How far past its walls a pitched roof's eaves are drawn out at most, and about how far below its top they hang.</summary>
    private const float EavesReach = 0.5f;
    /// <summary>
    /// How long an arm the lens rides hard by a building's wall, tilted as the mouse tilts the view: looking down it rises by a
    /// little over his shoulder, and level it stays at his head's height.
    /// </summary>
    private const float ArmByABuilding = 1.1f;

    /// <summary>
    /// How far out to his side, from the middle of him, the shoulder link reaches hard by a building's wall: clear of his head,
    /// since there is no room behind it.
    /// </summary>
    private const float AsideByABuilding = 0.7f;

    /// <summary>
    /// How far out to his side, from the middle of him, the lens stands off at most by a building's wall that leaves it a little
    /// room behind him, once the view is still; and the level arm's reaches between which it comes to stand off so far: hard
    /// against the wall it stays at his shoulder. A wall 0.8 m behind him left his head filling a third of the view.
    /// </summary>
    private const float StandOffAside = 1.25f, HardBehind = 0.1f, RoomBehind = 0.3f;

    /// <summary>
    /// Seconds for which the mouse and he are still before it stands off, so that it never does so as the view sweeps round; and
    /// within how many seconds of a cut, as a flick makes, or of the level arm meeting the wall it does so at all. Otherwise the
    /// view stops with the mouse, and stays where it stopped.
    /// </summary>
    private const float StillBeforeStandingOff = 0.3f, StandingOffWithin = 2f;

    /// <summary>
    /// How quickly, and at most how many metres a second, it comes to stand off and goes back: out gently once the view is still,
    /// and back fast enough to be at his shoulder before a turn of the mouse leans the view into the wall far enough to cross.
    /// </summary>
    private const float StandOffResponse = 3f, StandingOffSpeed = 0.6f, StandingBackSpeed = 2f;

    /// <summary>
    /// Metres beyond the room it wants behind him to which it feels for the wall, and the steps by which it draws in from the
    /// furthest stand-off to find where the wall is still behind it.
    /// </summary>
    private const float FeltBehind = 0.95f, StandOffStep = 0.1f;

    /// <summary>Metres by which it stands off further out to his side by a building's wall, and the side, 1 or -1, on which it does.</summary>
    private float standOff, standOffSide;

    /// <summary>Seconds for which the mouse has left the view still, and he has stood still; and the mouse's pitch in the last frame.</summary>
    private float stillFor, lastPitch;

    /// <summary>Metres that it keeps clear beyond where the shoulder link reaches out by a building's wall.</summary>
    private const float RoomAside = 0.2f;

    /// <summary>How quickly the shoulder link reaches out or crosses behind him by a building's wall.</summary>
    private const float AsideResponse = 2.5f;

    /// <summary>
    /// How far, as the sine of the angle, the view leans its side of him towards the wall before it crosses to his other side.
    /// </summary>
    private const float SideSwitchLean = 0.25f;

    /// <summary>How far, as the sine of the angle, the view may lean either way and still look straight out from a building's wall.</summary>
    private const float StraightOut = 0.05f;

    /// <summary>
    /// How much of the mouse's turn in a frame the easing of the turn in towards him may take back: less than all, so that the
    /// view always turns the way the mouse does.
    /// </summary>
    private const float AgainstTheMouse = 0.5f;

    /// <summary>Degrees a second at which the view turns at most to keep him in it, or the mouse's heading takes up the turn in.</summary>
    private const float MostKeepingInView = 180f, MostUnwinding = 25f;

    /// <summary>Metres a second above which he is walking, not shifting his feet where he stands.</summary>
    private const float Walking = 0.5f;

    /// <summary>
    /// How far up him, as a share of the framing's height, and how wide round the line from the lens to there, a passer-by is
    /// taken to stand between them.
    /// </summary>
    private const float BetweenAt = 0.7f, BetweenGirth = 0.3f;

    private static readonly Hit[] Between = new Hit[8];

    /// <summary>
    /// Metres from the lens within which street furniture or a passer-by crowds the view: a bin this near, below and beside the
    /// lens, fills a corner of it, a bush its lower third, and a passer-by who stops to look at him a fifth of it, head and
    /// shoulders, though they stand off the line to him. Him it never reaches, at the arm's length.
    /// </summary>
    private const float CrowdingReach = 2.2f;

    private static readonly LayerSet Furnishings = LayerSet.Of(Layers.Foliage, Layers.Props, Layers.Obstacles);

    private static readonly Hit[] FurnitureBetween = new Hit[16];

    private static readonly Collider[] Crowding = new Collider[16];

    /// <summary>Seconds after a cut in which it settles by a building's wall although he and the mouse are still.</summary>
    private const float SettlingSeconds = 1f;

    /// <summary>
    /// The share of the view's width from either side within which his head is at the side of the view, where it goes on
    /// settling by a building's wall; and how near, in metres or degrees, the framing is to the one it blends to once it is there.
    /// </summary>
    private const float OffToTheSide = 0.1f, Blended = 0.05f;

    /// <summary>
    /// A share of the view's height by which his neck, so far below the middle of his head, stays above the bottom of the view as
    /// it goes over him, so that his shoulders stay in it too.
    /// </summary>
    private const float HeadAboveBottom = 0.3f, NeckBelowHead = 0.15f;

    /// <summary>Seconds that the shoulder link takes to cross behind him by a building's wall.</summary>
    private const float CrossingSeconds = 0.7f;

    /// <summary>Degrees that the mouse turns the view in a frame, past which the lens cuts across behind him rather than crossing.</summary>
    private const float FlickTurn = 1.5f;

    /// <summary>
    /// Metres above its arm to which the lens goes as it crosses behind him by a building's wall, and how far from the middle of
    /// his head it stays at least there: it would otherwise pass through his head, with nothing behind him to go round by.
    /// </summary>
    private const float OverTheTop = 0.55f, HeadRoom = 0.57f, PathMargin = 0.02f, NearingHead = 0.3f;

    /// <summary>Metres by which the lens keeps clear above the top of low street furniture that the arm passes over.</summary>
    private const float OverTheTopOf = 0.05f;

    /// <summary>Metres by which the corners of the view's near plane keep clear of a building's wall that the lens crosses in front of.</summary>
    private const float WallGap = 0.03f;

    /// <summary>Metres a second at which the lens is drawn back to the wall or away from it as it crosses behind him.</summary>
    private const float MostDrawingBack = 1.5f;

    /// <summary>How far from the middle of his head the lens stays at least anywhere by a building's wall, just clear of it.</summary>
    private const float LeastHeadRoom = 0.55f;

    /// <summary>Degrees by which his near side stays inside the view's edge at least, whatever else turns it.</summary>
    private const float InFrame = 6f;

    /// <summary>How quickly the arm draws in by a building's wall, and how much further from the walls than the lens it feels.</summary>
    private const float DrawInResponse = 10f, FeltAheadByABuilding = 0.3f;

    /// <summary>Degrees by which the view turns in towards him at most hard by a building's wall, so that his shoulder and head are in it.</summary>
    private const float MostTurnIn = 55f;

    /// <summary>Degrees by which his near side stays inside the view's edge when it turns in towards him.</summary>
    private const float InsideTheEdge = 12f;

    /// <summary>How far into a building's wall and to either side of the lens its top is felt for.</summary>
    private const float WallDepthFelt = 0.15f, EavesFeltAside = 0.3f;

    /// <summary>How near to the eaves the lens may come for a moment as they come down over it.</summary>
    private const float HeldClearance = 0.18f;

    /// <summary>How quickly the lens goes up or down to where it stands by a building's wall.</summary>
    private const float LiftResponse = 6f;

    /// <summary>Metres that the lens moves off its arm over which the view turns all the way to keep him framed.</summary>
    private const float TurningRise = 0.4f;

    /// <summary>The shares of a level arm left free by a wall, at which it begins to rise and at which it has risen all the way.</summary>
    private const float RoomyShare = 0.75f, CrampedShare = 0.2f;

    /// <summary>What stops a level arm is a wall if it slopes more steeply than this.</summary>
    private const float WallSlope = 0.5f;

    /// <summary>
    /// Metres by which the lens moves aside at most to see past a building's corner, as a share of its level distance from his
    /// head, and in what steps it looks for where.
    /// </summary>
    private const float MostOffTheCorner = 1.2f, OffTheCornerShare = 0.35f, OffTheCornerStep = 0.1f;

    /// <summary>Metres a second at which it moves aside at most: about as fast as he runs round the corner.</summary>
    private const float OffTheCornerSpeed = 5f;

    /// <summary>
    /// Seconds ahead of him for which it looks where he is going as it moves aside off a building's corner, and how quickly it
    /// takes up his pace.
    /// </summary>
    private const float Lead = 0.45f, PaceResponse = 12f;

    /// <summary>How quickly the arm draws in to where it will stop, or lose sight of him, a moment from now.</summary>
    private const float DrawingAheadResponse = 10f;

    /// <summary>Metres from a wall within which a side of him is taken to be against it.</summary>
    private const float AgainstTheWall = 0.15f;

    private static readonly LayerSet Walls = LayerSet.Of(Layers.Buildings);

    /// <summary>How far, to the lens's right, it stands aside of where it would to see past a building's corner.</summary>
    private float offTheCorner;

    private Vector3 lastFeet;

    /// <summary>His level pace, eased, in metres a second.</summary>
    private Vector3 pace;
    private Vector3 followed;
    private float sideShare, backShare, widening, wideningBelow, rise, climb;

    /// <summary>How near a building's wall behind him is, from 0 where the level arm just reaches it to 1 hard by it.</summary>
    private float nearBuilding;

    /// <summary>Metres by which the lens stands above its arm by a building's wall.</summary>
    private float lift;

    /// <summary>How far, and which way, the lens is drawn back towards a building's wall as it crosses behind him.</summary>
    private Vector3 drawnBack;

    /// <summary>Metres by which the lens stood above its arm by a building's wall in the last frame, as far as the eaves let it.</summary>
    private float raisedBy;

    /// <summary>How far it has come round to the look it has hard by a building's wall, eased from 0 to 1.</summary>
    private float byBuilding;

    /// <summary>Degrees by which the view is turned in towards him now.</summary>
    private float turnIn;

    /// <summary>Metres by which the shoulder link reaches further out to his right than its framing's by a building's wall.</summary>
    private float aside;

    /// <summary>The side of him, 1 to the right or -1 to the left, on which it stands by a building's wall, or 0 away from one.</summary>
    private float wallSide;

    /// <summary>Whether it has changed the side on which it stands by a building's wall since the mouse last turned the view.</summary>
    private bool hasSwitchedStill;

    /// <summary>How far it has crossed behind him to his other side, from 0 to 1 once it is across, and the reaches it crosses between.</summary>
    private float crossing = 1f, crossedFrom, crossingTo, overHead;

    /// <summary>Seconds since it last cut, and of this frame in which it goes round him.</summary>
    private float sinceCut, rounding;

    /// <summary>Seconds since the level arm last met a building's wall from away from one.</summary>
    private float sinceMetWall = float.MaxValue;

    /// <summary>Whether it has cut across behind him in this frame, and turns in towards him on his other side at once.</summary>
    private bool isCut;

    /// <summary>Whether he was out of the view in the last frame, or the lens in his head, so that it is not drawn.</summary>
    private bool wasLost;

    /// <summary>Seconds since the mouse last flicked the view round, and for how long after a flick it cuts to keep him in view.</summary>
    private float sinceFlick = float.MaxValue;
    private const float FlickedLately = 0.25f;

    /// <summary>Whether it has just turned back while crossing, and the turn in from which it crosses, and that wanted last.</summary>
    private bool isCrossingBack;
    private float turnedFrom, lastWantedTurn;

    /// <summary>The mouse's heading in the last frame, to which the turn in is not added.</summary>
    private float armYaw;

    /// <summary>The share of the arm to which it has drawn in by a building's wall.</summary>
    private float drawnIn = 1f;

    /// <summary>How far out from his shoulder the level arm reaches.</summary>
    private float levelReach;

    /// <summary>Level, from his shoulder the way the lens is.</summary>
    private Vector3 levelArm;

    /// <summary>A building's wall that stops the level arm: where it was met, and the way it faces, or zero.</summary>
    private Vector3 buildingWall, buildingFacing;

    /// <summary>
    /// Walls that it never swings up: a building's, and one that can be crawled up, such as the yard's, whose top is far over
    /// his head. Up one of those it would look down on him from high above, as from a lamp.
    /// </summary>
    private static readonly LayerSet Tall = LayerSet.Of(Layers.Buildings, Layers.Crawlable);

    /// <summary>
    /// Metres above his shoulder beyond which a vehicle stands too high to be looked over, as a bus, a truck's cab or box or a
    /// van's roof does: its side is a building's wall to it. From the pavement the level arm meets the top of the panels under a
    /// bus's windows, which it took for a low wall's, and it climbed the side to look straight down on his head; at a van's
    /// front it climbed to its roof and looked as steeply down on him until he had walked the arm's length away.
    /// </summary>
    private const float TallVehicle = 0.7f;

    /// <summary>
    /// How far inside a vehicle's side its height is felt for, past the step in to a bus's windows, and how far round that: at
    /// a bus's end the skirt under its windows reaches half a metre past its body, and there the arm meets only the skirt. It is
    /// felt for over a level square, so that the height of what is felt stays the same.
    /// </summary>
    private const float VehicleDepthFelt = 0.5f, VehicleBreadthFelt = 0.6f;

    private static readonly LayerSet Vehicles = LayerSet.Of(Layers.Vehicle);

    /// <summary>
    /// How far inside a vehicle's front its height is felt for again, past a truck's bonnet to its cab: over the bonnet at his
    /// back the lens would climb the cab's front and look steeply down on him until he had walked the arm's length away.
    /// </summary>
    private const float BonnetDepthFelt = 1.8f;

    private bool IsTallVehicle(in Hit side, Vector3 shoulder) =>
        side.Collider!.Owner.Layer == Layers.Vehicle && (IsTallInside(side, shoulder, VehicleDepthFelt) || IsTallInside(side, shoulder, BonnetDepthFelt));

    private bool IsTallInside(in Hit side, Vector3 shoulder, float depth) =>
        Physics.AnyInBox(
            new Pose((side.Point + levelArm * depth) with { Y = shoulder.Y + TallVehicle }),
            new Vector3(VehicleBreadthFelt, 0.1f, VehicleBreadthFelt), Vehicles);

    /// <summary>What stops it as a wall does. Street furniture stops it too, unless it is as narrow as a post.</summary>
    public LayerSet Blockers { get; init; } = Layers.Scenery | LayerSet.Of(Layers.Vehicle);

    /// <summary>Metres by which every framing is lowered, for a body that has become shorter.</summary>
    public float Stoop { get; set; }

    /// <summary>
    /// The way that the view looks, level, which is the way that he walks on the stick's forward: the mouse's heading, and as much
    /// as a wall has turned the view in from it towards him.
    /// </summary>
    public float Heading { get; private set; }

    private void CutTo(Vector3 feet) =>
        (followed, lastFeet, sideShare, backShare, widening, wideningBelow, rise, climb, lift, raisedBy, byBuilding, turnIn, aside, wallSide, drawnIn, crossing, overHead, drawnBack, armYaw, sinceCut, offTheCorner, pace, standOff, pastThePost, postSide) =
        (feet, feet, 1f, 1f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 1f, 1f, 0f, Vector3.Zero, Yaw + LookOffset.X, 0f, 0f, Vector3.Zero, 0f, 0f, 0f);

    private void Place(Vector3 feet, float yaw, float pitch)
    {
        float seconds = Clock.FrameTime;
        // What goes round him by a wall moves only while the mouse turns it or he moves, as it settles after a cut, or until it
        // is across behind him, so that nothing drifts once both are still; aimed, it eases back as ever. Nor does it stop while
        // his head is at the side of the view or beyond it, where a quick turn of the mouse can leave it before what goes round
        // him catches up, unless the view is on its way from one framing to another, as from aiming, where it comes back by itself.
        sinceCut += seconds;
        sinceMetWall += seconds;
        if (seconds > 0f)
            pace = Vector3.Mix(pace, (feet - lastFeet).Flat / seconds, Maths.Decay(PaceResponse, seconds));
        // As the view looked before it looked down to keep his feet in it: that follows where the lens stands, and would
        // otherwise carry his head to the side of the view, and the view on round after it.
        Vector3 seenHead = SeenLevel(feet + Vector3.Up * (framing.Height - Stoop));
        CameraFraming wanted = WantedFraming;
        bool isInView = seenHead.Z > 0f && seenHead.X > Lens.Size.X * OffToTheSide && seenHead.X < Lens.Size.X * (1f - OffToTheSide)
            || MathF.Abs(framing.Distance - wanted.Distance) > Blended || MathF.Abs(framing.FieldOfView - wanted.FieldOfView) > Blended;
        bool isStill = Maths.Turn(armYaw, yaw) == 0f && feet.DistanceTo(lastFeet) <= Maths.Tiny && sinceCut > SettlingSeconds
            && sinceMetWall > SettlingSeconds && !framing.IsAimed && isInView;
        rounding = isStill && crossing >= 1f ? 0f : seconds;
        bool isViewStill = Maths.Turn(armYaw, yaw) == 0f && pitch == lastPitch && feet.DistanceTo(lastFeet) <= Maths.Tiny;
        (stillFor, lastPitch) = (isViewStill ? stillFor + seconds : 0f, pitch);
        sinceFlick = MathF.Abs(Maths.Turn(armYaw, yaw)) >= FlickTurn ? 0f : sinceFlick + seconds;
        if (wasLost && sinceFlick < FlickedLately && buildingFacing != Vector3.Zero && !framing.IsAimed)
        {
            // Swung onto a building's wall at his back by a flick, it would ease into its look there over half a second with the
            // lens in his head or beside it looking away from him: it cuts to that look at once instead.
            // The shoulder link reaches out beside him at once too: grown back slowly, the lens would go up over his head to keep out
            // of it, and look down on the top of it.
            (byBuilding, isCut, sinceCut, sideShare) = (MathF.Max(byBuilding, nearBuilding), true, 0f, 1f);
        }
        followed = Vector3.Mix(followed, feet, Maths.Decay(LevelResponse, seconds)) with
        {
            Y = Maths.Mix(followed.Y, feet.Y, Maths.Decay(HeightResponse, seconds)),
        };
        followed = feet + (followed - feet).AtMost(MostLag);

        Vector3 body = feet + Vector3.Up * MathF.Max(framing.Height * 0.55f, LensClearance * 1.5f);
        float height = framing.Height * (1f + RiseLookingUp * Maths.Smooth(Maths.Fraction(-10f, -60f, pitch + rise))) - Stoop;
        Vector3 lift = followed + Vector3.Up * height - body;
        Vector3 pivot = body + lift * FreeShare(body, lift);
        Vector3 shoulder = Extend(pivot, Quaternion.FromYaw(yaw) * Vector3.Right * (framing.Side + Aside(pivot, yaw)), ref sideShare);
        float viewPitch = Math.Min(pitch + Rise(shoulder, yaw, pitch), MostPitchDown);
        bool isByABuilding = buildingFacing != Vector3.Zero && !framing.IsAimed;
        // Swung onto a building's wall, as at a hut's side, it settles there as after a cut although the mouse stops at once: held
        // still as it first met the wall, it would draw in to his head without reaching out beside him or turning in towards him.
        if (byBuilding == 0f && isByABuilding)
            sinceMetWall = 0f;
        byBuilding = Maths.Mix(byBuilding, isByABuilding ? nearBuilding : 0f, Maths.Decay(LiftResponse, seconds));
        if (byBuilding < Maths.Tiny)
            byBuilding = 0f;
        Quaternion view = Quaternion.FromAngles(viewPitch, yaw, 0f);
        shoulder = PastThePost(shoulder, view * Vector3.Back * framing.Distance, feet, yaw, isByABuilding);
        Vector3 back = OverLowFurniture(shoulder, view * Vector3.Back * framing.Distance, feet, ref viewPitch);
        view = Quaternion.FromAngles(viewPitch, yaw, 0f);
        float armFree = MathF.Min(FreeShare(shoulder, back, out Vector3 stop, backShare), BuildingShare(back, ref stop));
        float inSight = SightShare(body, view * Vector3.Right, shoulder, back), backFree = MathF.Min(armFree, inSight);
        // The arm also draws in, gliding, to where it would stop, or lose sight of him, a moment from now as he walks: going round
        // a corner or along a wall, it would otherwise come in only once the corner is over him, or jump in as it meets the wall.
        float soon = SoonShare(body, shoulder, back, view * Vector3.Right);
        Vector3 lens = byBuilding > 0f
            ? DrawIn(shoulder, back, armFree, inSight, soon)
            : Extend(shoulder, back, InSightSoon(back, armFree, inSight, soon), ref backShare, RunningAway(back));
        Vector3 head = feet + Vector3.Up * (framing.Height - Stoop);
        Vector3 raised = BesideABuilding(lens, shoulder, shoulder.Y + back.Y);
        Vector3 climbed = Glide(raised, armFree <= backFree ? Climb(raised, back * (1f - backShare), stop, head, pitch) : raised);
        if (buildingFacing == Vector3.Zero)
            climbed = OffTheEaves(climbed, back.Flat.Unit);
        Quaternion? untilted = null;
        if (climbed.Y > raised.Y || climbed != raised && climbed.Y > shoulder.Y)
        {
            // Higher up the wall it looks down as steeply as it must to keep him in the view, at a point a little ahead of him so
            // that the way ahead stays in it too: the nearer he is, the less, or he would drop out of the bottom of the view.
            float ahead = LookAheadOfClimb * shoulder.DistanceTo(climbed);
            Vector3 sight = shoulder + Quaternion.FromYaw(yaw) * Vector3.Forward * ahead - climbed;
            float down = Maths.Degrees(MathF.Atan2(-sight.Y, sight.Flat.Length()));
            // Close to him, as under a hut's eaves, it looks down far enough to keep his feet in the view too.
            Vector3 toFeet = feet - climbed;
            float atFeet = Maths.Degrees(MathF.Atan2(-toFeet.Y, Vector3.Dot(toFeet, Quaternion.FromYaw(yaw) * Vector3.Forward)));
            down = Math.Clamp(MathF.Max(down, atFeet - Lens.FieldOfView * (0.5f - FeetAboveBottom)), pitch, MostPitchDown);
            view = Quaternion.FromAngles(Maths.Mix(viewPitch, down, Turning(climbed.Y - raised.Y)), yaw, 0f);
        }
        else if (climbed.Y < raised.Y)
        {
            // Lower down it looks up steeply enough to keep his head below the top of the view, which it would otherwise leave. By
            // a wall as tall as the yard's the shoulder stands over the lens, and it would look straight up; there it keeps his head so.
            Vector3 sight = Vector3.Mix(shoulder, head, byTallWall) - climbed;
            float up = Math.Clamp(Maths.Degrees(MathF.Atan2(-sight.Y, sight.Flat.Length())) + Lens.FieldOfView * HeadBelowTop, -MostPitchUp, viewPitch);
            view = Quaternion.FromAngles(Maths.Mix(viewPitch, up, Turning(raised.Y - climbed.Y)), yaw, 0f);
        }
        else if (byBuilding > 0f && !framing.IsAimed)
        {
            untilted = view;
            view = Quaternion.FromAngles(FeetInView(climbed, feet, head, viewPitch, pitch), yaw, 0f);
        }
        // Crossing behind him to his other side where the wall leaves no room there, it goes over his head, looking down only as
        // far as keeps his head in the view.
        climbed = BackToTheWall(climbed, head);
        float over = OverHisHead(climbed, head);
        if (over > 0f)
        {
            climbed += Vector3.Up * over;
            Vector3 sight = head + Vector3.Down * NeckBelowHead - climbed;
            float toHead = Maths.Degrees(MathF.Atan2(-sight.Y, sight.Flat.Length()));
            float asIs = Maths.Degrees(MathF.Asin(-(view * Vector3.Forward).Y));
            float down = MathF.Max(asIs, toHead - Lens.FieldOfView * (0.5f - HeadAboveBottom));
            // By degrees as it rises, from the view that frames him from beside his head.
            view = Quaternion.FromAngles(Math.Min(Maths.Mix(asIs, down, Maths.Saturate(over / TurningRise)), MostPitchDown), yaw, 0f);
        }
        climbed = OffTheCorner(climbed, head, feet);
        // Beside him by a building's wall, it turns in towards him as far as keeps his near side a little inside the view's edge,
        // eased, and by no more than the wall has brought it round; over his head his bearing counts for less, as he is below it.
        Vector3 toHim = (feet - climbed).Flat;
        float bearing = toHim == Vector3.Zero ? 0f : Maths.Turn(yaw, toHim.Yaw);
        float level = toHim.Length() / MathF.Max(climbed.DistanceTo(head), Maths.Tiny);
        float halfAcross = Maths.Degrees(MathF.Atan(MathF.Tan(Maths.Radians(Lens.FieldOfView) / 2f) * Lens.Size.X / Math.Max(Lens.Size.Y, 1f)));
        float seen = halfAcross - Maths.Degrees(MathF.Atan2(SightHalfWidth, Math.Max(climbed.DistanceTo(head), Maths.Tiny)));
        float wantedTurn = Math.Clamp(MathF.Abs(bearing) - seen + InsideTheEdge, 0f, MostTurnIn) * MathF.Sign(bearing) * byBuilding * level;
        // Never so fast that the view turns back against the mouse as the wall lets the lens out from beside him, and not at all
        // while he and the mouse are still, unless he would leave the view: so it never drifts once the mouse stops. As he steps
        // away, the mouse's heading takes up what the turn in gives back, so that the view does not swing and he walks on
        // straight where it looks.
        float turned = Maths.Turn(armYaw, yaw), most = MathF.Abs(turned) * AgainstTheMouse;
        bool isMoving = (feet - lastFeet).Flat.Length() > Walking * seconds && sinceCut > SettlingSeconds;
        float eased = rounding == 0f ? 0f : Maths.Mix(turnIn, wantedTurn, Maths.Decay(LiftResponse, seconds)) - turnIn;
        eased = turned > 0f ? MathF.Max(eased, -most) : turned < 0f ? MathF.Min(eased, most) : eased;
        bool folds = isMoving && turned == 0f && crossing >= 1f;
        // Taken up no faster than the lens on a long arm can swing round behind him without rushing past.
        if (folds)
            eased = Math.Clamp(eased, -MostUnwinding * seconds, MostUnwinding * seconds);
        float shown = turnIn + (folds ? 0f : eased);
        if (crossing < 1f)
        {
            // Crossing behind him, it turns from the one side of him to the other along with the lens: turned sooner, its near plane
            // would swing into the wall behind him as the lens goes over him, and hold the lens out from it.
            if (crossing <= Clock.FrameTime / CrossingSeconds || isCrossingBack)
                turnedFrom = isCrossingBack ? lastWantedTurn : turnIn;
            float change = Maths.Mix(turnedFrom, wantedTurn, Maths.Smooth(crossing)) - turnIn;
            shown = turnIn + (turned > 0f ? MathF.Max(change, -most) : turned < 0f ? MathF.Min(change, most) : change);
        }
        if (byBuilding > 0f && rounding > 0f && !isMoving && !framing.IsAimed)
        {
            // Whatever else turns it, he stays in the view, save as he walks, where it would turn the way he walks.
            float within = MathF.Max(seen - InFrame, 0f) / MathF.Max(level, Maths.Tiny), step = MostKeepingInView * seconds;
            shown += Math.Clamp(Math.Clamp(shown, bearing - within, bearing + within) - shown, -step, step);
            float kept = shown - turnIn - (folds ? 0f : eased);
            shown -= turned > 0f ? MathF.Min(kept + most, 0f) : turned < 0f ? MathF.Max(kept - most, 0f) : 0f;
        }
        if (isCut)
            shown = wantedTurn;
        (isCrossingBack, isCut) = (false, false);
        lastWantedTurn = wantedTurn;
        turnIn = shown + (folds ? eased : 0f);
        if (folds)
            Yaw = Maths.Wrap(Yaw - eased, 360f);
        armYaw = yaw - (folds ? eased : 0f);
        Heading = Maths.Wrap(yaw + shown, 360f);
        Quaternion facing = Quaternion.FromYaw(shown) * view;
        levelFacing = Quaternion.FromYaw(shown) * (untilted ?? view);
        Owner.Pose = new Pose(OffTheWalls(OffTheWallBehind(climbed, facing), body), facing);

        LeaveOutThoseBefore(feet + Vector3.Up * framing.Height * BetweenAt);

        // Pressed against him by a wall, it would show the inside of his head.
        LayerSet player = LayerSet.Of(Layers.Player);
        Lens.Sees = Owner.Position.DistanceTo(feet + Vector3.Up * framing.Height) < TooNear ? Lens.Sees & ~player : Lens.Sees | player;
        Vector3 seenNow = Lens.ToScreen(head);
        wasLost = !Lens.Sees.Contains(Layers.Player) || seenNow.Z <= 0f || seenNow.X < 0f || seenNow.X > Lens.Size.X;

        if (seconds > 0f)
        {
            float rush = Maths.Fraction(CalmSpeed, RushingSpeed, feet.DistanceTo(lastFeet) / seconds);
            widening = Maths.Mix(widening, MathF.Pow(rush, 0.7f) * MostWidening, Maths.Decay(WideningResponse, seconds));
        }
        float below = framing.IsAimed ? 0f : MostWideningBelow * Maths.Saturate((lens.Y - climbed.Y) / framing.Height);
        // Held close behind him by a building's wall, it widens rather than rising over the roof to get him in.
        if (buildingFacing != Vector3.Zero && !framing.IsAimed)
            below = MathF.Max(below, MostWideningBelow * nearBuilding);
        wideningBelow = Maths.Mix(wideningBelow, below, Maths.Decay(WideningResponse, seconds));
        Lens.FieldOfView = framing.FieldOfView + widening * framing.Sensitivity + wideningBelow;
        lastFeet = feet;
    }

    /// <summary>
    /// The arm raised at its end to pass over the top of a crate, a drum or a bin lower than his shoulder that it would meet as
    /// the mouse looks up. Stopped by it, the lens would jump in to its edge, and then go down its face or stand off it as off
    /// a hut's eaves, looking steeply down at his feet while the mouse looks up.
    /// </summary>
    private Vector3 OverLowFurniture(Vector3 shoulder, Vector3 link, Vector3 feet, ref float viewPitch)
    {
        // Felt for a little wider than the lens, so that it begins to tilt before the lens touches the top.
        if (framing.IsAimed || FreeShare(shoulder, link, out Hit stop, backShare, LensClearance + OverTheTopOf) >= 1f || stop.Collider is not { } met
            || !CameraArm.Furniture.Contains(met.Owner.Layer) || met.Bounds.Max.Y >= shoulder.Y)
            return link;
        // Tilted just enough to clear its top: where the arm meets it, if that is above his shoulder, or else at its far side, or
        // at the lens if that stands over it.
        Box bounds = met.Bounds;
        Vector3 way = link.Flat.Unit;
        float across = link.Flat.Length(), clear = bounds.Max.Y + LensClearance + OverTheTopOf - shoulder.Y;
        float far = 0f;
        for (int corner = 0; corner < 4; corner++)
        {
            Vector3 at = new(corner % 2 == 0 ? bounds.Min.X : bounds.Max.X, 0f, corner < 2 ? bounds.Min.Z : bounds.Max.Z);
            far = MathF.Max(far, Vector3.Dot((at - shoulder).Flat, way));
        }
        float binding = clear > 0f ? (stop.Point - shoulder).Flat.Length() : MathF.Min(far + LensClearance, across);
        float over = clear * across / MathF.Max(binding, LensClearance);
        if (link.Y >= over)
            return link;
        Vector3 raised = link with { Y = over };
        // Held up there, it looks up no further than keeps his shoulders in the bottom of the view.
        Vector3 sight = feet + Vector3.Up * (framing.Height - Stoop - NeckBelowHead) - (shoulder + raised * FreeShare(shoulder, raised, backShare));
        float down = Maths.Degrees(MathF.Atan2(-sight.Y, sight.Flat.Length()));
        viewPitch = MathF.Max(viewPitch, down - Lens.FieldOfView * (0.5f - FeetAboveBottom));
        return raised;
    }

    /// <summary>
    /// Degrees by which it swings up. It depends on how near the wall is and not on the pitch, so that looking up and down still
    /// turns the view by as much as ever, until he looks up past <see cref="LookingUnder"/>: then it swings down, and the lens
    /// goes down the wall and looks up past him. Under a ceiling or an overhang there is no more room higher up, and it stays down.
    /// It also notes the building's wall, if any, that the level arm meets.
    /// </summary>
    private float Rise(Vector3 shoulder, float yaw, float pitch)
    {
        float wanted = 0f;
        Vector3 level = Quaternion.FromYaw(yaw) * Vector3.Back * framing.Distance;
        levelArm = Quaternion.FromYaw(yaw) * Vector3.Back;
        float free = FreeShare(shoulder, level, out Hit wall);
        Vector3 facing = wall.Normal;
        // The sweep can cut the arm short with no collider noted as what stops it: that is no wall, and its layer cannot be read.
        bool isMet = free < 1f && wall.Collider is not null;
        // A tall vehicle's side is a wall however the arm meets it: the step in to a bus's windows stands at his shoulder once the
        // bus rides up on its springs or the kerb, the arm's ball glances off its edge at a slope, and the lens would climb the
        // side to look down on his back.
        bool isTallVehicle = isMet && IsTallVehicle(wall, shoulder);
        bool isWall = isMet && (MathF.Abs(facing.Y) < WallSlope || isTallVehicle);
        bool isBuilding = isWall && (Tall.Contains(wall.Collider!.Owner.Layer) || isTallVehicle);
        Vector3 outward = facing.Flat.Unit is var flat && flat != Vector3.Zero ? flat : -levelArm;
        (buildingWall, buildingFacing) = isBuilding ? (wall.Point, outward) : default;
        isVehicleWall = isTallVehicle;
        levelReach = free * framing.Distance;
        nearBuilding = isBuilding ? Maths.Smooth(Maths.Fraction(1f, CrampedShare, free)) : 0f;
        if (free < RoomyShare && isWall && !isBuilding && !framing.IsAimed)
        {
            float steep = MostRise * Maths.Smooth(Maths.Fraction(RoomyShare, CrampedShare, free));
            if (FreeShare(shoulder, Quaternion.FromAngles(steep, yaw, 0f) * Vector3.Back * framing.Distance, out Hit _) >= free)
                wanted = steep * Maths.Smooth(Maths.Fraction(LookingUnder - UnderBand, LookingUnder + UnderBand, pitch));
        }
        return rise = Maths.Mix(rise, wanted, Maths.Decay(RiseResponse, Clock.FrameTime));
    }

    /// <summary>
    /// Leaves out of the view whoever in the street stands between the lens and him, as under an awning, where the lens is close
    /// and a passer-by would fill the view, or close by the lens, as the fans who gather round him do, and the street furniture
    /// that is <see cref="SeenPast"/> there or close by the lens: their shadows still fall.
    /// </summary>
    private void LeaveOutThoseBefore(Vector3 him)
    {
        Lens.LeftOut.Clear();
        Vector3 lens = Owner.Position;
        int crowding = Physics.OverlapSphere(lens, CrowdingReach, Crowding, Furnishings, triggers: true);
        for (int index = 0; index < crowding; index++)
            LeaveOut(Crowding[index].Owner.Find<SeenPast>()?.View);
        crowding = Physics.OverlapSphere(lens, CrowdingReach, Crowding, LayerSet.Of(Layers.People));
        for (int index = 0; index < crowding; index++)
            LeaveOut(Crowding[index].Owner.Find<Casualty>()?.View);
        Vector3 sight = him - lens;
        float reach = sight.Length() - BetweenGirth;
        if (reach <= 0f)
            return;
        Vector3 way = sight / sight.Length();
        int count = Physics.CastSphereInto(lens, BetweenGirth, way, Between, reach, LayerSet.Of(Layers.People));
        for (int index = 0; index < count; index++)
            LeaveOut(Between[index].Collider.Owner.Find<Casualty>()?.View);
        count = Physics.CastSphereInto(lens, BetweenGirth, way, FurnitureBetween, reach, Furnishings, triggers: true);
        for (int index = 0; index < count; index++)
            LeaveOut(FurnitureBetween[index].Collider.Owner.Find<SeenPast>()?.View);
    }

    private void LeaveOut(MeshView? view)
    {
        if (view is not null && !Lens.LeftOut.Contains(view))
            Lens.LeftOut.Add(view);
    }

    /// <summary>
    /// Where the lens ends up if it goes on up the wall that cut its arm short by as much as the rest of the arm would have
    /// risen. Without it, a wall close behind him leaves the lens at his shoulder, however steeply it looks down, and his head
    /// fills the view.
    /// </summary>
    /// <param name="rest">The part of the arm beyond the lens.</param>
    /// <param name="facing">The way the wall faces, or zero.</param>
    /// <param name="head">The middle of his head.</param>
    /// <param name="pitch">The mouse's pitch.</param>
    private Vector3 Climb(Vector3 lens, Vector3 rest, Vector3 facing, Vector3 head, float pitch)
    {
        float climb = rest.Y - facing.Y * Vector3.Dot(rest, facing);
        if (facing == Vector3.Zero || MathF.Abs(facing.Y) >= WallSlope || framing.IsAimed || MathF.Abs(climb) <= Maths.Tiny)
            return lens;
        // Up a building's wall it would come out over the roof or into the eaves, and look down on his head from there.
        if (climb > 0f && buildingFacing != Vector3.Zero)
            return lens;
        // Looking up, the rest of the arm falls, and the lens goes down the wall instead, as far as the ground lets it.
        Vector3 way = climb > 0f ? Vector3.Up : Vector3.Down;
        float length = MathF.Abs(climb);
        // Down a building's wall, close beside him, only by so much for each degree that the mouse looks up: gone down as far as
        // the rest of the arm falls, a tilt of ten degrees took it to his knees, looking nearly straight up past him.
        if (climb < 0f && buildingFacing != Vector3.Zero)
            length = MathF.Min(length, (lens - head).Flat.Length() * MathF.Max(-pitch, 0f) * DownTheWallPerDegree);
        LayerSet walls = Blockers | CameraArm.Furniture;
        float clear = Physics.CastSphere(lens, LensClearance, way, out Hit hit, length, walls) ? hit.Distance : length;
        Vector3 climbed = lens + way * clear;

        // Gone up past the top of a low wall it would look down past the eaves, if the wall had a roof drawn out past it, and they
        // would hide him at its foot; so there it stands off the wall by as much as they reach.
        Vector3 outward = facing.Flat.Unit;
        if (climb < 0f || outward == Vector3.Zero || buildingFacing != Vector3.Zero || IsBefore(climbed, outward))
            return climbed;
        float off = Physics.CastSphere(climbed, LensClearance, outward, out Hit aside, EavesReach, walls) ? aside.Distance : EavesReach;
        return climbed + outward * off;
    }

    /// <summary>
    /// The pitch at which it looks hard by a building's wall, where the lens can be no farther from him than the wall lets it: down
    /// far enough to keep his feet in the view with the ground round them, as he would be seen from further off, but never so far
    /// that his head leaves its top, and less as the mouse looks up, which it then follows.
    /// </summary>
    private float FeetInView(Vector3 lens, Vector3 feet, Vector3 head, float viewPitch, float pitch)
    {
        float half = Lens.FieldOfView / 2f;
        float atFeet = Below(feet) - Lens.FieldOfView * (0.5f - FeetAboveBottom), atCrown = Below(head + Vector3.Up * CrownAboveHead) + half - CrownBelowTop;
        float wanted = MathF.Max(viewPitch, MathF.Min(atFeet, atCrown));
        return Maths.Mix(viewPitch, wanted, MathF.Min(byBuilding, byTallWall) * Maths.Fraction(FollowsTheMouseUp, 0f, pitch));

        float Below(Vector3 point) => Maths.Degrees(MathF.Atan2(lens.Y - point.Y, MathF.Max((point - lens).Flat.Length(), Maths.Tiny)));
    }

    /// <summary>
    /// Metres from the middle of his head to its crown, and the degrees by which the crown stays below the top of the view as it
    /// looks down to keep his feet in view; and the mouse's pitch, looking up, from which it no longer does so.
    /// </summary>
    private const float CrownAboveHead = 0.25f, CrownBelowTop = 4f, FollowsTheMouseUp = -10f;

    /// <summary>
    /// Metres that the lens goes down a building's wall beside him, for each metre that it stands from him, as the mouse looks up
    /// by a degree: looking up by 15 degrees it goes down as far as it stands from him, and past 30 to the wall's foot.
    /// </summary>
    private const float DownTheWallPerDegree = 1f / 15f;

    /// <summary>
    /// Metres above his shoulder over which the top of a building's wall behind him rises from a hut's, whose eaves keep the lens at
    /// his head's height and him large in the view, to a wall as tall as the yard's or a tower's, where it looks down to keep him whole.
    /// </summary>
    private const float LowWallTop = 2.5f, TallWallTop = 4f;

    /// <summary>How far the building's wall behind him is as tall as the yard's, eased from 0 to 1.</summary>
    private float byTallWall;

    /// <summary>The way that the view faced in the last frame, but for looking down to keep his feet in it.</summary>
    private Quaternion? levelFacing;

    /// <summary>Where a point is seen from the lens, in pixels and depth, had it not looked down to keep his feet in the view.</summary>
    private Vector3 SeenLevel(Vector3 point)
    {
        Vector3 local = new Pose(Owner.Position, levelFacing ?? Owner.Rotation).ToLocal(point);
        float depth = MathF.Abs(local.Z) < Maths.Tiny ? Maths.Tiny : local.Z;
        return new Vector3(Lens.Size / 2f + new Vector2(local.X, local.Y) * (Lens.Size.Y / Lens.HeightAt(depth)), local.Z);
    }

    /// <summary>Whether the building's wall that stops the level arm is a tall vehicle's side, which is never as tall as the yard's wall.</summary>
    private bool isVehicleWall;

    /// <summary>
    /// How far the view turns from the arm's own pitch to the one that keeps him framed from a lens moved up or down by this
    /// many metres: by degrees, so that the view never snaps round as the lens comes off the arm.
    /// </summary>
    private float Turning(float moved) => framing.IsAimed || buildingFacing == Vector3.Zero ? 1f : Maths.Saturate(moved / TurningRise);

    /// <summary>
    /// Where the lens stands by a building's wall close behind him: as high as the arm would take it in the open, or the nearer
    /// the wall is, as high as a short arm from his shoulder would, but always below the eaves, which it feels for at its own
    /// place along the wall and a little either side, so that it slides under a gable's slope and never jumps where two huts meet.
    /// </summary>
    /// <param name="open">The height that the arm would have in the open.</param>
    private Vector3 BesideABuilding(Vector3 lens, Vector3 shoulder, float open)
    {
        float wanted = 0f, tall = 0f;
        if (buildingFacing != Vector3.Zero && !framing.IsAimed)
        {
            // On a short arm of its own, which rises as it looks down and falls as it looks up; looking up it goes down the wall
            // to look up past him as it does by any other.
            float near = shoulder.Y + (open - shoulder.Y) * ArmByABuilding / framing.Distance;
            float eaves = EavesHeight(shoulder), most = eaves - EavesReach - lens.Y;
            tall = isVehicleWall ? 0f : Maths.Fraction(shoulder.Y + LowWallTop, shoulder.Y + TallWallTop, eaves);
            wanted = MathF.Min(MathF.Max(Maths.Mix(open, near, nearBuilding) - lens.Y, 0f), most);
        }
        // Eased, and no faster than it glides up or down a wall, as the level arm can catch a hut's corner or let it go from one
        // frame to the next as the view turns, and the eaves that it feels for change where it goes into the slot between two huts.
        byTallWall = Maths.Mix(byTallWall, tall, Maths.Decay(LiftResponse, Clock.FrameTime));
        float step = MostClimbSpeed * Clock.FrameTime;
        lift += Math.Clamp(Maths.Mix(lift, wanted, Maths.Decay(LiftResponse, Clock.FrameTime)) - lift, -step, step);
        if (MathF.Abs(lift) <= Maths.Tiny)
            return lens + Vector3.Up * (raisedBy = 0f);
        Vector3 way = lift > 0f ? Vector3.Up : Vector3.Down;
        LayerSet walls = Blockers | CameraArm.Furniture;
        float clear = Physics.CastSphere(lens, LensClearance, way, out Hit hit, MathF.Abs(lift), walls) ? hit.Distance : MathF.Abs(lift);
        // Where the eaves come down over it as the view turns it under their slope, it comes down after them as fast as it
        // glides, for as long as it stays clear of them by a little less than usual, rather than dropping at once.
        if (lift > 0f && clear < raisedBy - step)
        {
            float held = MathF.Min(raisedBy - step, lift);
            if (!Physics.AnyInSphere(lens + Vector3.Up * held, HeldClearance, walls))
                clear = held;
        }
        raisedBy = lift > 0f ? clear : 0f;
        return lens + way * clear;
    }

    /// <summary>
    /// The highest top of the building's wall where the level arm meets it or a little either side, if any: felt for beyond
    /// the point met rather than square to the wall, which turns a corner at once where the arm goes into the slot between two huts.
    /// </summary>
    private float EavesHeight(Vector3 shoulder)
    {
        Vector3 along = Vector3.Cross(Vector3.Up, levelArm);
        Vector3 inside = buildingWall + levelArm * WallDepthFelt;
        float from = shoulder.Y + framing.Distance + EavesReach, highest = float.MinValue;
        for (int side = -1; side <= 1; side++)
        {
            Vector3 top = (inside + along * (side * EavesFeltAside)) with { Y = from };
            if (Physics.CastLine(top, top with { Y = shoulder.Y }, out Hit hit, Blockers))
                highest = MathF.Max(highest, hit.Point.Y);
        }
        return highest == float.MinValue ? float.MaxValue : highest;
    }

    private bool IsBefore(Vector3 lens, Vector3 outward) =>
        Physics.CastLine(lens, lens - outward * (LensClearance + EavesReach), out _, Blockers);

    /// <summary>
    /// How much of the link reaches no farther out level than the level arm does before the building's wall that stops it.
    /// Swung up clear over a hut, it would come down above the roof, where the eaves hide him or from where it looks straight
    /// down on his head; so such a wall stops it at any pitch. Measured along the level arm's own sweep rather than square to the
    /// wall, it does not jump as the arm turns from a hut's gable to its side.
    /// </summary>
    private float BuildingShare(Vector3 link, ref Vector3 stop)
    {
        float across = link.Flat.Length();
        if (buildingFacing == Vector3.Zero || across <= levelReach)
            return 1f;
        stop = buildingFacing;
        return levelReach / across;
    }

    /// <summary>
    /// Goes up or down the wall towards where it has climbed at no more than <see cref="MostClimbSpeed"/>, but comes down from a
    /// ceiling at once. Looking up past the pitch at which it turns from going up the wall to going down it, the lens would
    /// otherwise drop from high up the wall to its foot in a few frames.
    /// </summary>
    private Vector3 Glide(Vector3 lens, Vector3 climbed)
    {
        float wanted = climbed.Y - lens.Y, step = MostClimbSpeed * Clock.FrameTime;
        bool isNearer = MathF.Sign(wanted) == MathF.Sign(climb) && MathF.Abs(wanted) < MathF.Abs(climb);
        climb = isNearer ? wanted : climb + Math.Clamp(wanted - climb, -step, step);
        // On its way it stops short of whatever the way up or down the wall holds by now, as the climb itself does.
        Vector3 way = climb > 0f ? Vector3.Up : Vector3.Down;
        LayerSet walls = Blockers | CameraArm.Furniture;
        if (climb != wanted && Physics.CastSphere(lens, LensClearance, way, out Hit hit, MathF.Abs(climb), walls))
            climb = MathF.Sign(climb) * hit.Distance;
        return climbed with { Y = lens.Y + climb };
    }

    /// <summary>
    /// Where the lens stands clear of the eaves of a wall beyond it whose top is about as high as it is: a hut's or a house's,
    /// whose roof is drawn out past the wall. Hard by the top it would stand in the roof's edge and see that rather than him.
    /// </summary>
    /// <param name="away">Level, from him towards the lens.</param>
    private Vector3 OffTheEaves(Vector3 lens, Vector3 away)
    {
        float reach = LensClearance + EavesReach;
        Vector3 below = lens + Vector3.Down * EavesReach, above = lens + Vector3.Up * EavesReach;
        if (away == Vector3.Zero || !Physics.CastLine(below, below + away * reach, out Hit wall, Blockers)
            || MathF.Abs(wall.Normal.Y) >= WallSlope || Physics.CastLine(above, above + away * reach, out _, Blockers))
            return lens;
        float back = reach - wall.Distance;
        float free = Physics.CastSphere(lens, LensClearance, -away, out Hit hit, back, Blockers | CameraArm.Furniture) ? hit.Distance : back;
        return lens - away * free;
    }

    /// <summary>
    /// Metres that it adds to the framing's reach to his side. Hard by a building's wall the shoulder link reaches out past his
    /// head, where the lens has room beside him, on the side from which he looks away from the wall: as far as there is room for
    /// it, and eased, as it crosses behind him when the mouse turns him to lean the other way, and as a hut's corner that it meets
    /// as the view turns would otherwise shorten it at once.
    /// </summary>
    private float Aside(Vector3 pivot, float yaw)
    {
        float wanted = 0f;
        if (byBuilding > 0f)
        {
            // The side that opens away from the wall, kept until the view leans the other way by a little. Coming to the wall, and
            // as a flick of the mouse whips the view round, which cuts the lens across, it takes that side however little the view
            // leans, and its framing's own only as the view looks straight out: on the side that leans into the wall, as when a
            // flick stops a few degrees askew of a hut's side, the link would stop at once and leave the lens over his head.
            float opens = Vector3.Dot(Quaternion.FromYaw(yaw) * Vector3.Right, buildingFacing);
            float was = wallSide;
            bool isMouseStill = Maths.Turn(armYaw, yaw) == 0f;
            if (!isMouseStill)
                hasSwitchedStill = false;
            if (wallSide == 0f || sinceFlick == 0f && MathF.Abs(opens) >= StraightOut)
                wallSide = MathF.Abs(opens) < StraightOut ? (framing.Side < 0f ? -1f : 1f) : MathF.Sign(opens);
            else if (wallSide * opens < -SideSwitchLean && !(hasSwitchedStill && isMouseStill))
            {
                // Unturned by the mouse, it changes side once at most: what the level arm meets moves with the side, and behind the
                // slot between two huts it meets the one hut's corner from the one side and the other's from the other, so that it
                // would cross back and forth each frame and stay halfway, with the lens at the back of his head.
                wallSide = MathF.Sign(opens);
                hasSwitchedStill = isMouseStill;
            }
            float usual = MathF.Abs(framing.Side), reach = usual + (MathF.Max(usual, AsideByABuilding) - usual) * byBuilding;
            // Felt for a little beyond where it reaches, so that it draws in before it meets what the view turns it towards.
            float felt = reach + RoomAside;
            reach = Math.Clamp(FreeShare(pivot, Quaternion.FromYaw(yaw) * Vector3.Right * (wallSide * felt)) * felt - RoomAside, usual, reach);
            wanted = wallSide * reach - framing.Side;
            StandOff(pivot, yaw, reach);
            if (was != 0f && wallSide != was)
            {
                // Turned back before it is across, it goes back the way it came, from where it is.
                isCrossingBack = crossing < 1f;
                (crossing, crossedFrom) = isCrossingBack ? (1f - crossing, crossingTo) : (0f, aside);
            }
        }
        else
        {
            (wallSide, crossing, hasSwitchedStill) = (0f, 1f, false);
            StandOff(pivot, yaw, 0f);
        }
        float stood = standOffSide * standOff;
        if (crossing < 1f && MathF.Abs(Maths.Turn(armYaw, yaw)) >= FlickTurn || isCut)
        {
            // A flick of the mouse outruns the crossing, and the lens would pass through his head or look down on the top of it
            // from above: it cuts across to his other side instead, as the view whips round.
            (crossing, isCut, sinceCut, standOff) = (1f, true, 0f, 0f);
            return aside = wanted;
        }
        if (crossing < 1f)
        {
            // Across behind him at a steady pace, starting and ending gently, towards where it would reach on the new side now.
            crossing = MathF.Min(crossing + Clock.FrameTime / CrossingSeconds, 1f);
            crossingTo = wanted;
            return (aside = Maths.Mix(crossedFrom, wanted, Maths.Smooth(crossing))) + stood;
        }
        return (aside = Maths.Mix(aside, wanted, Maths.Decay(AsideResponse, rounding))) + stood;
    }

    /// <summary>
    /// Eases how far it stands off further out to his open side by a building's wall that leaves a little room behind him, but
    /// not the arm's: from his shoulder, with his head and back filling the view, out to where he is seen nearly whole with the
    /// way ahead past him. Kept apart from the reach to his side, it leaves the path by which that sweeps behind him as it was:
    /// it comes only once the mouse and he have been still for a moment and the lens is across, and goes back on the side where
    /// it stood as soon as either moves, so that it is all but gone before the view leans into the wall far enough to cross.
    /// </summary>
    /// <param name="reach">How far out to his side, from the middle of him, the shoulder link reaches by the wall as it is.</param>
    private void StandOff(Vector3 pivot, float yaw, float reach)
    {
        if (standOff <= Maths.Tiny)
            (standOff, standOffSide) = (0f, wallSide);
        float further = 0f;
        bool isSettling = MathF.Min(sinceCut, sinceMetWall) <= StandingOffWithin;
        if (stillFor >= StillBeforeStandingOff && crossing >= 1f && wallSide != 0f && standOffSide == wallSide && !framing.IsAimed)
        {
            // How far the wall stands straight back from the middle of him: felt from there, and not where the level arm met it,
            // which is a hut's corner as he stands by it, and moves as the lens stands off.
            Vector3 back = Quaternion.FromYaw(yaw) * Vector3.Back, right = Quaternion.FromYaw(yaw) * Vector3.Right * wallSide;
            float felt = RoomBehind + FeltBehind;
            float behind = Physics.CastLine(pivot, pivot + back * felt, out Hit wall, Blockers) ? wall.Distance : felt;
            float room = Maths.Smooth(Maths.Fraction(HardBehind, RoomBehind, behind)) * byBuilding;
            // No further than it has room out there, as the next hut's side leaves none beside the slot between two huts, nor
            // past the wall's end: with nothing behind it there, the arm would reach out far behind him, and then come back.
            float free = FreeShare(pivot, right * (StandOffAside + RoomAside)) * (StandOffAside + RoomAside) - RoomAside, most = 0f;
            for (float at = MathF.Min(StandOffAside, free); at > reach && most == 0f; at -= StandOffStep)
            {
                if (Physics.CastLine(pivot + right * at, pivot + right * at + back * felt, out _, Tall))
                    most = at;
            }
            further = MathF.Max(most - reach, 0f) * room;
        }
        // Past the settling, held where it came to until the mouse or he moves.
        if (!isSettling && further > standOff && stillFor > 0f)
            further = standOff;
        float step = (further > standOff ? StandingOffSpeed : StandingBackSpeed) * Clock.FrameTime;
        standOff += Math.Clamp(Maths.Mix(standOff, further, Maths.Decay(StandOffResponse, Clock.FrameTime)) - standOff, -step, step);
    }

    /// <summary>
    /// Where the lens stands as it crosses behind him by a building's wall: drawn back towards the wall, as close as lets its view
    /// stay out of it, for as long as it passes near his head. The wall leaves only a hand's breadth behind his head, and kept as
    /// far from it as elsewhere, the lens would go over him from straight above and look down on the top of his head.
    /// </summary>
    private Vector3 BackToTheWall(Vector3 lens, Vector3 head)
    {
        Vector3 wanted = Vector3.Zero;
        float gap = LensClearance;
        if (byBuilding > 0f && !framing.IsAimed)
        {
            gap = MathF.Max(NearPlaneReach(Lens.Owner.Rotation, buildingFacing), 0f) + WallGap;
            Vector3 along = Vector3.Cross(Vector3.Up, buildingFacing);
            float beside = MathF.Abs(Vector3.Dot((lens - head).Flat, along)), felt = LensClearance * 2f;
            float near = Maths.Smooth(Maths.Fraction(HeadRoom, LeastHeadRoom * 0.5f, beside)) * byBuilding;
            float room = Physics.CastLine(lens, lens - buildingFacing * felt, out Hit wall, Blockers) ? wall.Distance : felt;
            wanted = -buildingFacing * (MathF.Max(room - gap, 0f) * near);
        }
        // Eased, as a crossing can end at once as he steps away from the wall, and the wall met can turn from a hut's gable to its
        // side; and slowly, as it adds to the pace at which the lens crosses.
        drawnBack += (wanted - drawnBack).AtMost(MostDrawingBack * Clock.FrameTime);
        float length = drawnBack.Length();
        if (length <= Maths.Tiny)
        {
            drawnBack = Vector3.Zero;
            return lens;
        }
        LayerSet walls = Blockers | CameraArm.Furniture;
        float clear = Physics.CastSphere(lens, MathF.Min(gap, LensClearance), drawnBack / length, out Hit hit, length, walls) ? hit.Distance : length;
        return lens + drawnBack * (clear / length);
    }

    /// <summary>
    /// Where the lens stands aside, level, of where it would so that no building's corner hides his middle or either side of him,
    /// at his waist or his head: as he goes round a hut's corner from beside its side, or stands by its back with the lens past
    /// the back corner, the corner comes between the lens and him, and a sight that needs only his middle would leave half of
    /// him behind the wall. Drawn in instead, it would come up to the back of his head; aside it keeps its distance. Eased.
    /// </summary>
    private Vector3 OffTheCorner(Vector3 lens, Vector3 head, Vector3 feet)
    {
        float wanted = 0f;
        Vector3 toHim = (head - lens).Flat;
        Vector3 right = Vector3.Cross(Vector3.Up, toHim).Unit;
        if (!framing.IsAimed && right != Vector3.Zero)
        {
            Vector3 waist = feet + Vector3.Up * (framing.Height * 0.55f - Stoop);
            Span<Vector3> him = [waist, Edge(waist, right), Edge(waist, -right), head, Edge(head, right), Edge(head, -right)];
            // Where he will be a moment from now too: eased no faster than he walks, the move aside would begin only once the
            // corner is over him, and for a few frames it would stand over half of him.
            Vector3 ahead = pace * Lead;
            Span<Vector3> soon = stackalloc Vector3[6];
            for (int point = 0; point < him.Length; point++)
                soon[point] = him[point] + ahead;
            bool looksAhead = ahead.Length() > OffTheCornerStep;
            // Of the moves aside that see all of him, now and soon, the smallest that it can make unhindered; and no further than
            // keeps him well inside the view, as it looks the way it would. Failing that, the smallest that sees all of him now,
            // or else the one that sees the most of him, nearest where it stands aside now: going back to where it would stand, it
            // would leave the corner over him.
            float most = MathF.Min(MostOffTheCorner, toHim.Length() * OffTheCornerShare);
            float? both = null;
            int fewest = int.MaxValue;
            for (float off = 0f; off <= most + Maths.Tiny && both is null; off += OffTheCornerStep)
            {
                for (int side = 0; side < (off == 0f ? 1 : 2) && both is null; side++)
                {
                    float shift = side == 0 ? off : -off;
                    Vector3 at = lens + right * shift;
                    if (off > 0f && Physics.CastSphere(lens, LensClearance, right * MathF.Sign(shift), out _, off, Blockers | CameraArm.Furniture))
                        continue;
                    int hidden = HiddenOf(at, him);
                    if (hidden < fewest || hidden == fewest && MathF.Abs(shift - offTheCorner) < MathF.Abs(wanted - offTheCorner))
                        (fewest, wanted) = (hidden, shift);
                    if (hidden == 0 && (!looksAhead || HiddenOf(at, soon) == 0))
                        both = shift;
                }
            }
            if (both is { } seesAll)
                wanted = seesAll;
            // Where no move aside sees all of him, it stays where it would, and what draws the arm in sees to him.
        }
        float step = OffTheCornerSpeed * Clock.FrameTime;
        offTheCorner += Math.Clamp(wanted - offTheCorner, -step, step);
        if (MathF.Abs(offTheCorner) <= Maths.Tiny || right == Vector3.Zero)
            return lens;
        float way = MathF.Sign(offTheCorner), length = MathF.Abs(offTheCorner);
        float clear = Physics.CastSphere(lens, LensClearance, right * way, out Hit hit, length, Blockers | CameraArm.Furniture) ? hit.Distance : length;
        return lens + right * (way * clear);
    }

    private static int HiddenOf(Vector3 lens, ReadOnlySpan<Vector3> him)
    {
        int hidden = 0;
        foreach (Vector3 at in him)
        {
            if (CameraArm.Hides(lens, at, Walls))
                hidden++;
        }
        return hidden;
    }

    /// <summary>
    /// The edge of him on one side, or, where he stands against a wall, the part of that side a hand's breadth out from it: only a
    /// lens by the wall's own face could see the edge itself.
    /// </summary>
    private static Vector3 Edge(Vector3 at, Vector3 way)
    {
        float reach = SightHalfWidth + AgainstTheWall;
        float free = Physics.CastLine(at, at + way * reach, out Hit wall, Walls) ? wall.Distance : reach;
        return at + way * Math.Clamp(free - AgainstTheWall, 0f, SightHalfWidth);
    }

    /// <summary>
    /// Where the lens drawn back to a building's wall keeps the view's near plane out of it, as the view turns now: it is drawn
    /// back as far as the view of the frame before lets it, and turned on from there its near plane can reach into the wall.
    /// </summary>
    private Vector3 OffTheWallBehind(Vector3 lens, Quaternion rotation)
    {
        if (drawnBack == Vector3.Zero)
            return lens;
        Vector3 into = drawnBack.Flat.Unit;
        float reach = MathF.Max(NearPlaneReach(rotation, -into), 0f) + WallGap;
        return Physics.CastLine(lens, lens + into * reach, out Hit wall, Blockers | CameraArm.Furniture) ? lens - into * (reach - wall.Distance) : lens;
    }

    /// <summary>
    /// How far the corners of the view's near plane reach behind the lens, along the way that a wall faces: where the lens comes
    /// nearer the wall than that, the view shows the inside of it.
    /// </summary>
    private float NearPlaneReach(Quaternion rotation, Vector3 facing)
    {
        float high = Lens.Near * MathF.Tan(Maths.Radians(Lens.FieldOfView) / 2f), wide = high * Lens.Size.X / Math.Max(Lens.Size.Y, 1f);
        float reach = float.MinValue;
        for (int corner = 0; corner < 4; corner++)
        {
            Vector3 at = rotation * new Vector3(corner % 2 == 0 ? -wide : wide, corner < 2 ? -high : high, Lens.Near);
            reach = MathF.Max(reach, -Vector3.Dot(at, facing));
        }
        return reach;
    }

    /// <summary>
    /// Metres by which the lens goes up over his head as it crosses behind him by a building's wall: on a path that rises from
    /// either side, highest as it passes behind him, and by as much more as keeps it out of his head where it comes in close.
    /// </summary>
    private float OverHisHead(Vector3 lens, Vector3 head)
    {
        Vector3 off = lens - head;
        float across = off.Flat.Length();
        // As high at the top of the path as keeps it clear of his head where it passes behind him, as far out from the wall as it is.
        float behind = MathF.Abs(Vector3.Dot(off.Flat, buildingFacing));
        float top = MathF.Min(MathF.Sqrt(MathF.Max(HeadRoom * HeadRoom - behind * behind, 0f)) + PathMargin - MathF.Max(off.Y, 0f), OverTheTop);
        float near = Maths.Smooth(Maths.Fraction(HeadRoom + NearingHead, HeadRoom, across));
        float path = crossing < 1f ? MathF.Max(top, 0f) * MathF.Sin(MathF.PI * Maths.Smooth(crossing)) * byBuilding * near : 0f;
        // Aimed, as through a scope, it stays where he aims from, at his head.
        if (framing.IsAimed)
            return overHead = 0f;
        float clear = across < LeastHeadRoom && byBuilding > 0f ? MathF.Sqrt(LeastHeadRoom * LeastHeadRoom - across * across) - off.Y : 0f;
        // Eased, and no faster than it glides up or down a wall, as the shoulder link can be cut short by the wall at once.
        float step = isCut ? float.MaxValue : MostClimbSpeed * (crossing < 1f ? Clock.FrameTime : rounding);
        overHead += Math.Clamp(MathF.Max(path, clear) - overHead, -step, step);
        if (overHead <= 0f)
            return overHead = 0f;
        LayerSet walls = Blockers | CameraArm.Furniture;
        return Physics.CastSphere(lens, LensClearance, Vector3.Up, out Hit hit, overHead, walls) ? hit.Distance : overHead;
    }

    /// <summary>
    /// Like <see cref="Extend(Vector3, Vector3, float, ref float)"/>, but by a building's wall the link draws in over a few frames
    /// to where a fatter lens would be stopped, so that it is already short when the view turns it towards a hut's corner or the
    /// gap between two huts, which would otherwise pull it in at once; and to where the eaves would hide him from it, which
    /// cannot put it in a wall.
    /// </summary>
    /// <param name="free">The share of the link clear of walls.</param>
    /// <param name="sight">The share of the link from which he is in sight.</param>
    /// <param name="soon">The share of the link that is clear, and keeps him in sight, from where he will be a moment from now.</param>
    private Vector3 DrawIn(Vector3 from, Vector3 link, float free, float sight, float soon)
    {
        float roomy = MathF.Min(FreeShare(from, link, out Hit _, backShare, LensClearance + FeltAheadByABuilding * byBuilding), sight);
        // Eased, and no faster than it glides up or down a wall, however long the arm.
        float step = Clock.FrameTime / MathF.Max(link.Length(), Maths.Tiny), was = drawnIn;
        drawnIn = roomy < drawnIn ? drawnIn - MathF.Min(drawnIn - Maths.Mix(drawnIn, roomy, Maths.Decay(DrawInResponse, Clock.FrameTime)), MostClimbSpeed * step) : roomy;
        drawnIn = MathF.Min(drawnIn, MathF.Max(soon, Maths.Mix(was, soon, Maths.Decay(DrawingAheadResponse, Clock.FrameTime))));
        return Extend(from, link, MathF.Min(free, drawnIn), ref backShare, RunningAway(link));
    }

    /// <summary>
    /// The share of the link out to which the lens may reach now: at once as short as the walls make it, but no faster than it
    /// glides up or down a wall as short as keeps him in sight. A trunk or a post that the view swings across would otherwise
    /// throw the lens in towards him in a single frame, and let it drift back out once past.
    /// </summary>
    /// <param name="soon">The share of the link that is clear, and keeps him in sight, from where he will be a moment from now.</param>
    private float InSightSoon(Vector3 link, float free, float sight, float soon)
    {
        float step = MostClimbSpeed * Clock.FrameTime / MathF.Max(link.Length(), Maths.Tiny);
        float ahead = soon < backShare ? Maths.Mix(backShare, soon, Maths.Decay(DrawingAheadResponse, Clock.FrameTime)) : soon;
        return MathF.Min(free, MathF.Min(MathF.Max(sight, backShare - step), ahead));
    }

    /// <summary>
    /// The share of the link that would be clear of walls and keep his body in sight were he and the arm where his pace takes
    /// them <see cref="Lead"/> seconds from now, as far as they can go before a wall.
    /// </summary>
    private float SoonShare(Vector3 body, Vector3 shoulder, Vector3 link, Vector3 right)
    {
        Vector3 ahead = pace * Lead;
        float length = ahead.Length();
        if (length <= OffTheCornerStep || framing.IsAimed)
            return 1f;
        Vector3 way = ahead / length;
        // Up to a wall that he walks into, as he slides along it rather than going through.
        float reach = MathF.Min(Gone(body, way, length), Gone(shoulder, way, length));
        if (reach <= Maths.Tiny)
            return 1f;
        Vector3 moved = way * reach;
        return MathF.Min(FreeShare(shoulder + moved, link), SightShare(body + moved, right, shoulder + moved, link));

        float Gone(Vector3 from, Vector3 along, float most) =>
            Physics.CastSphere(from, LensClearance, along, out Hit wall, most, Blockers) ? MathF.Max(wall.Distance - Maths.Tiny, 0f) : most;
    }

    private Vector3 Extend(Vector3 from, Vector3 link, ref float share) => Extend(from, link, FreeShare(from, link, share), ref share);

    /// <summary>
    /// Metres a second at which he is run away from the lens, as to a vehicle's door that it has swung round to look towards:
    /// the arm may grow back by as much more, as the lens then stays where it was rather than following him in close.
    /// </summary>
    private float RunningAway(Vector3 link) =>
        runningBack is null || link.Flat == Vector3.Zero ? 0f : MathF.Max(-Vector3.Dot(pace, link.Flat.Unit), 0f);

    /// <param name="away">Metres a second by which it may grow back faster, as he is run away from it.</param>
    private static Vector3 Extend(Vector3 from, Vector3 link, float free, ref float share, float away = 0f)
    {
        // Growing back, no faster than it glides up or down a wall: let out from far in, as past a trunk, it would fly out.
        float most = (MostClimbSpeed + away) * Clock.FrameTime / MathF.Max(link.Length(), Maths.Tiny);
        share = free < share ? free : share + MathF.Min(Maths.Mix(share, free, Maths.Decay(RegrowResponse, Clock.FrameTime)) - share, most);
        return from + link * share;
    }

    /// <param name="reached">The share of the link that the lens is out along now, while it grows back.</param>
    private float FreeShare(Vector3 from, Vector3 link, float reached = 1f) => FreeShare(from, link, out Hit _, reached);

    /// <param name="facing">The way that what stops it faces, or zero.</param>
    private float FreeShare(Vector3 from, Vector3 link, out Vector3 facing, float reached = 1f)
    {
        float free = FreeShare(from, link, out Hit hit, reached);
        facing = hit.Normal;
        return free;
    }

    /// <param name="stop">What stops it, if anything.</param>
    private float FreeShare(Vector3 from, Vector3 link, out Hit stop, float reached = 1f, float clearance = LensClearance)
    {
        // Stopping a hair short lets the next link's sweep start clear of the wall.
        const float Skin = 0.02f;
        float length = link.Length();
        stop = default;
        if (length <= Maths.Tiny)
            return 1f;
        Vector3 along = link / length;
        Vector3 right = Vector3.Cross(Vector3.Up, along).Unit is var across && across != Vector3.Zero ? across : Vector3.Right;
        float clear = CameraArm.Clear(from, clearance, along, length + Skin, right, Blockers, out stop, reached: reached * length);
        return Maths.Saturate((clear - Skin) / length);
    }

    /// <summary>
    /// How much of the link from the shoulder keeps his body in sight. Looking up from beside a roof, the camera would
    /// otherwise sink below the parapet's top on the far side of it, and look at the parapet.
    /// </summary>
    private float SightShare(Vector3 body, Vector3 right, Vector3 shoulder, Vector3 link)
    {
        // Where even the shoulder cannot see him, closing in would not help.
        if (Sees(body, right, shoulder + link) || !Sees(body, right, shoulder))
            return 1f;
        float clear = 0f, hidden = 1f;
        for (int step = 0; step < SightSearchSteps; step++)
        {
            float share = (clear + hidden) / 2f;
            if (Sees(body, right, shoulder + link * share))
                clear = share;
            else
                hidden = share;
        }
        return clear;
    }

    // Something that hides the middle of him and one of his sides: a post or a railing hides only the middle.
    private bool Sees(Vector3 body, Vector3 right, Vector3 lens)
    {
        Vector3 side = right * SightHalfWidth;
        LayerSet hiding = Blockers | CameraArm.Furniture;
        return !CameraArm.Hides(body, lens, hiding)
            || (!CameraArm.Hides(body + side, lens, hiding) && !CameraArm.Hides(body - side, lens, hiding));
    }
}
