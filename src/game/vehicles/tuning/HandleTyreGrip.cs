namespace Morvane.Game;

/// <summary>Adds sideways grip and downforce for its first moments, and from then on triples the car's weight.</summary>
public sealed class HandleTyreGrip : Component
{
    /// <summary>How many times its own weight a car with this component comes to bear.</summary>
    public const float Heaviness = 3f;

    private const float GripSeconds = 0.3f, GripFactor = -140f;

    public float tireGrip = 1000f, downforce = 55000f;
    public int tiresOnGround;

    private Body body = null!;
    private float airTime;

    protected override void OnCreated() => body = Owner.Get<Body>();

    protected override void OnFrame()
    {
        airTime += Clock.FrameTime;
        tiresOnGround = 0;
    }

    protected override void OnPhysicsStep()
    {
        var (xVel, zVel) = (Vector3.Dot(body.Velocity, Owner.Right), Vector3.Dot(body.Velocity, Owner.Forward));
        if (tiresOnGround > 0 || airTime < GripSeconds)
            body.AddForce((Owner.Right * xVel * tireGrip * GripFactor - Owner.Up * downforce * MathF.Abs(zVel)) * Clock.StepTime);
        else if (airTime > GripSeconds)
            body.AddAcceleration(Physics.Gravity * (Heaviness - 1f));
    }
}
