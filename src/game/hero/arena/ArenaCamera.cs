namespace Morvane.Game;

/// <summary>The arena's free-look camera. It stands back to take in the gang, shows blows from the side, and jolts as they land.</summary>
public sealed class ArenaCamera : OrbitCamera
{
    private const float ChestHeight = 1.25f, HipHeight = 0.8f;
    private const float NearestDistance = 5f, FarthestDistance = 8.5f, FinalBlowDistance = 4f, WallDistance = 5f;

    /// <summary>The boom comes down to this height for the last blow, and as the player looks up for somewhere to dock.</summary>
    private const float LowPivot = 1.7f, SkywardPitch = -25f;

    private const float ShortestBoom = 1.2f;

    /// <summary>Enemies further off than this are left out of the picture.</summary>
    private const float GangReach = 9f;

    /// <summary>How far the view leans from the hero toward the middle of the gang.</summary>
    private const float GangPull = 0.3f;

    private const float FramingResponse = 2.5f, FinalBlowResponse = 6f;

    // A blow aimed straight into the screen is hidden by the hero's back, so an idle view drifts round to one side.
    private const float OpeningAngle = 25f, SideAngle = 50f, FinalBlowSideAngle = 80f, SideResponse = 1.3f, HandsOffSeconds = 1f;

    private const float JoltDecay = 9f, JoltFrequency = 55f;

    /// <summary>
    /// A fighter this near the line from the lens to the hero, at the lens and at the hero, would fill the screen or hide him, and
    /// the view swings round the hero away from him by up to so many degrees a second, unless the player is turning it himself.
    /// </summary>
    private const float ClearanceAtLens = 2.4f, ClearanceAtHero = 0.7f, FastestSwingAside = 120f;

    /// <summary>
    /// The share of the boom that is room enough, the degrees either side at which more is looked for, and how fat a lens the room
    /// is felt for with.
    /// </summary>
    private const float RoomyBoom = 0.8f, RoomLookedFor = 40f, RoomGirth = 0.4f;

    public required ThirdPersonCharacter Hero;
    public required CombatScript Combat;

    private Vector3 lean;
    private float distance, tilt, jolt;
    private double lookedAt;

    /// <summary>Shakes the view by about so many degrees.</summary>
    public void Jolt(float degrees) => jolt = MathF.Max(jolt, degrees);

    protected override void OnEnabled()
    {
        (lean, distance, jolt) = (Vector3.Zero, FarthestDistance, 0f);
        tilt = TiltFor(Hero.CameraPivot.Y, distance);
        Target!.Rotation = Quaternion.FromYaw(Hero.Owner.Forward.Yaw - OpeningAngle);
        Reset();
    }

    protected override void OnLateFrame()
    {
        Frame();
        base.OnLateFrame();
        Target!.Rotation = Quaternion.FromYaw(Yaw);

        // The boom hangs from above his head, so the lens dips to keep him in the middle.
        float height = Framings[CameraStates.Default].Height;
        float boom = Owner.Position.DistanceTo(Target.Position + Vector3.Up * height);
        tilt = Maths.Mix(tilt, TiltFor(height, boom), Maths.Decay(JoltDecay, Clock.FrameTime));
        jolt *= 1f - Maths.Decay(JoltDecay, Clock.FrameTime);
        float shake = jolt * MathF.Sin((float)(Clock.Now * JoltFrequency % MathF.Tau));
        Lens.Owner.LocalAngles = new Vector3(tilt + shake, 0f, shake / 2f);
    }

    private static float TiltFor(float height, float boom) =>
        Maths.Degrees(MathF.Atan2(height - ChestHeight, MathF.Max(boom, ShortestBoom)));

    private void Frame()
    {
        bool isFinal = Combat.IsDealingFinalBlow, isOnWall = Hero.IsCrawling || Hero.jumping;
        var (middle, spread) = isOnWall ? default : MeasureGang();
        float wanted = isFinal ? FinalBlowDistance
            : isOnWall ? WallDistance : Maths.Mix(NearestDistance, FarthestDistance, spread / GangReach);
        float share = Maths.Decay(isFinal ? FinalBlowResponse : FramingResponse, Clock.FrameTime);
        (lean, distance) = (Vector3.Mix(lean, middle * GangPull, share), Maths.Mix(distance, wanted, share));

        // His hips are clear of a wall even while his feet are on it.
        SceneObject figure = Hero.Figure ?? Hero.Owner;
        Target!.Position = figure.Position + (figure.Up - Vector3.Up) * HipHeight + lean;
        Vector3 pivot = Hero.CameraPivot;
        Framings[CameraStates.Default] = Framings[CameraStates.Default] with
        {
            Distance = distance - pivot.Z,
            Height = Maths.Mix(pivot.Y, LowPivot, isFinal ? 1f : Maths.Fraction(0f, SkywardPitch, Pitch)),
        };

        if (Input.Axis(ControlNames.LookX) != 0f)
            lookedAt = Clock.Now;
        if (Combat.isAttackingEnemy && Clock.Since(lookedAt) > HandsOffSeconds)
            DriftAside(isFinal ? FinalBlowSideAngle : SideAngle, isFinal ? FinalBlowResponse : SideResponse);
        if (!isFinal && !isOnWall && Clock.Since(lookedAt) > HandsOffSeconds)
            Yaw += (ClearOfTheGang() + TowardsRoom()) * FastestSwingAside * Clock.FrameTime;
    }

    /// <summary>
    /// Which way to swing, and how urgently, to where the boom has room: in a corner of the yard, or behind a stack of crates, it
    /// would be drawn in close over his head and look steeply down on him. Positive moves the lens to its left.
    /// </summary>
    private float TowardsRoom()
    {
        float here = Room(0f);
        if (here >= RoomyBoom)
            return 0f;
        float left = MathF.Max(Room(-RoomLookedFor), Room(-2f * RoomLookedFor)), right = MathF.Max(Room(RoomLookedFor), Room(2f * RoomLookedFor));
        float better = MathF.Max(left, right) - here;
        return better <= 0f ? 0f : MathF.Sign(right - left) * Maths.Saturate(better / RoomyBoom) * (1f - here / RoomyBoom);
    }

    /// <summary>The share of the boom that is clear of walls and wide furniture, swung round by so many degrees.</summary>
    private float Room(float turn)
    {
        CameraFraming framing = Framings[CameraStates.Default];
        Vector3 pivot = Target!.Position + Vector3.Up * framing.Height;
        Vector3 back = Quaternion.FromAngles(Pitch + LookOffset.Y, Yaw + LookOffset.X + turn, 0f) * Vector3.Back;
        LayerSet walls = Blockers | CameraArm.Furniture;
        return Physics.CastSphere(pivot, RoomGirth, back, out Hit hit, framing.Distance, walls) ? hit.Distance / framing.Distance : 1f;
    }

    /// <summary>Which way to swing, and how urgently: positive moves the lens to its left, away from a fighter on its right.</summary>
    private float ClearOfTheGang()
    {
        Vector3 lens = Owner.Position.Flat, sight = Hero.Owner.Position.Flat - lens, right = Owner.Right.Flat;
        float swing = 0f;
        foreach (EnemyStruct entry in Combat.enemyManager?.allEnemies ?? [])
        {
            Vector3 fighter = entry.enemyScript.Owner.Position.Flat - lens;
            float along = Vector3.Dot(fighter, sight) / MathF.Max(sight.LengthSquared(), Maths.Tiny);
            if (!entry.enemyAvailability || along < -0.1f || along > 1f)
                continue;
            Vector3 aside = fighter - sight * Maths.Saturate(along);
            float clearance = Maths.Mix(ClearanceAtLens, ClearanceAtHero, along);
            float side = Vector3.Dot(aside, right) < 0f ? -1f : 1f;
            swing += side * Maths.Fraction(clearance, clearance * 0.5f, aside.Length());
        }
        return Math.Clamp(swing, -1f, 1f);
    }

    private void DriftAside(float angle, float response)
    {
        // Head on is as bad as from behind, so the line of the blow counts the same both ways.
        float off = Maths.Turn(0f, 2f * (Yaw - Hero.Owner.Forward.Yaw)) / 2f;
        if (MathF.Abs(off) < angle)
            Yaw += (MathF.CopySign(angle, off) - off) * Maths.Decay(response, Clock.FrameTime);
    }

    private (Vector3 Middle, float Spread) MeasureGang()
    {
        var (sum, spread, count) = (Vector3.Zero, 0f, 0);
        foreach (EnemyStruct entry in Combat.enemyManager?.allEnemies ?? [])
        {
            Vector3 offset = (entry.enemyScript.Owner.Position - Hero.Owner.Position).Flat;
            if (entry.enemyAvailability && offset.Length() < GangReach)
                (sum, spread, count) = (sum + offset, MathF.Max(spread, offset.Length()), count + 1);
        }
        return (sum / Math.Max(count, 1), spread);
    }
}
