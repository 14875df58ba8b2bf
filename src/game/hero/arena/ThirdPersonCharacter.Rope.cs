using static Morvane.Game.BrawlerAnimation;

namespace Morvane.Game;

public sealed partial class ThirdPersonCharacter
{
    public const float DockRange = 300f;

    private const float DockTravelSeconds = 1f, DockSeconds = 1.5f;

    /// <summary>From this far into a dock flight he turns his feet to the wall.</summary>
    private const float DockFlipSeconds = 0.7f;

    private const float SwingBank = 20f, BankingOffset = 1f;
    private const float FlingLift = 0.1f, FlingSeconds = 2f;

    /// <summary>Two points: the far end, then his hand.</summary>
    public required Line Rope;

    /// <summary>His hand, and where a swing's rope will catch. An animator moves the latter from side to side.</summary>
    public required SceneObject RefRopeOrigin, RefRopeEnd;

    public required Sound SwingSound;

    /// <summary>He docks where this looks.</summary>
    public required SceneObject Cam;

    private Routine? flight;
    private bool callinvoke;

    /// <summary>From the press that starts a swing to the end of the fling after it.</summary>
    public static bool isRopeFly { get; private set; }

    /// <summary>A swing that the next step will start.</summary>
    public bool Swing { get; set; }

    /// <summary>A dock flight is moving him.</summary>
    public bool jumping { get; private set; }

    public void RopeFlyStatus(bool isFly)
    {
        isRopeFly = isFly;
        if (!isFly)
            return;
        callinvoke = false;
        Cancel(DisableForce);
    }

    public void DisableForce()
    {
        Cancel(DisableForce);
        RopeFlyStatus(false);
    }

    /// <summary>The crawlable point in the middle of the view, if there is one in range.</summary>
    public bool FindDock(out Hit hold) => Physics.CastRay(Cam.Position, Cam.Forward, out hold, DockRange, CrawlerGround);

    protected override void OnLateFrame() => Rope.Points[1] = RefRopeOrigin.Position;

    private void UpdateSwing()
    {
        if (Swing && !m_IsGrounded && !animator.IsIn(Swinging))
        {
            animator.Fire(SwingTrigger);
            float side = RefRopeEnd.LocalPosition.X;
            float bank = MathF.Abs(side) > BankingOffset ? -MathF.Sign(side) * SwingBank : 0f;
            Snap(new Pose(Owner.Position, Quaternion.FromAngles(0f, Owner.Forward.Yaw, 0f)));
            CastRope(RefRopeEnd.Position);
            Snap(new Pose(Owner.Position, Quaternion.FromAngles(0f, Owner.Forward.Yaw, bank)));
        }
        Swing = false;
        RefRopeEnd.Find<Animator>()?.Enabled = !m_IsGrounded && !Rope.Enabled;
    }

    private void CastRope(Vector3 to)
    {
        (Rope.Points[0], Rope.Enabled) = (to, true);
        Owner.Find<SoundSource>()?.PlayOnce(SwingSound);
    }

    private void Fling()
    {
        body.Velocity += Owner.Forward + Owner.Up * FlingLift;
        if (!callinvoke)
            After(FlingSeconds, DisableForce);
        callinvoke = true;
    }

    private void Dock(Hit hold)
    {
        SquareUp(hold.Point - Owner.Position);
        animator.Set(Crawl, false);
        animator.Play(DockFly, from: 0f);
        CastRope(hold.Point);
        flight = Run(DockFlight(hold.Point, hold.Normal));
    }

    private IEnumerable<Wait> DockFlight(Vector3 point, Vector3 normal)
    {
        (jumping, body.IsKinematic, m_IsGrounded, CameraPivot) = (true, true, false, FlyingPivot);
        Vector3 start = Owner.Position, target = PerchOn(point, normal);
        Quaternion flying = Quaternion.Looking(target - start);
        Quaternion perched = Quaternion.Looking(Vector3.Abs(HeadingOn(normal)), normal);
        Snap(new Pose(start, flying));
        for (float elapsed = 0f; elapsed < DockSeconds; elapsed += Clock.FrameTime)
        {
            float flip = Maths.Smooth(Maths.Fraction(DockFlipSeconds, DockTravelSeconds, elapsed));
            Owner.Pose = new Pose(Vector3.Mix(start, target, elapsed / DockTravelSeconds), Quaternion.Mix(flying, perched, flip));
            yield return Wait.NextFrame;
        }
        EndDockFlight();
        Cling(new Pose(target, perched), normal, DockedPivot);
    }

    private void EndDockFlight()
    {
        flight?.Stop();
        if (jumping)
            CameraPivot = StandingPivot;
        (jumping, body.IsKinematic, Rope.Enabled) = (false, false, false);
    }
}
