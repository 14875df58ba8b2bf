namespace Morvane.Game;

/// <summary>
/// Carries what is left of the hero: lowers it to the ground or the saddle, keeps it out of the ground, and makes it hop as he moves.
/// It belongs on another object than his, which is hidden while he rides.
/// </summary>
public sealed class Hobble : Component
{
    private const float SinkSpeed = 6f, HopHeight = 0.22f, HopsPerMetre = 0.55f, FullHopSpeed = 3f;
    private const float HipClearance = 0.16f, ChinClearance = 0.03f;
    private const float StoopShare = 0.45f, StoopResponse = 5f;

    public required Characters_Parts_Controller Parts;

    /// <summary>Holds his bones and meshes.</summary>
    public required SceneObject WholeCharacter;

    public required SceneObject Hips, Spine, Head;
    public required OrbitCamera Camera;

    private float height, hops;

    // Before the cape and the camera look at him.
    protected override Turn Turn => Turn.Early;

    private kxThirdPersonController Motor => Parts.healthController;

    /// <summary>Call before he goes limp: his unseen legs would otherwise start under the ground.</summary>
    public void StandTall() => WholeCharacter.LocalPosition = Vector3.Up * (height = 0f);

    protected override void OnLateFrame()
    {
        // Dead, he may be no more than a head lying a stride from where he stood, or thrown further by a blast.
        Camera.Focus = !Motor.IsDead ? null : Parts.Boady.IsShown ? Spine : Head;
        Camera.Stoop = Maths.Mix(Camera.Stoop, -height * StoopShare, Maths.Decay(StoopResponse, Clock.FrameTime));
        // The animator has just reset the bones' scales.
        if (Parts.BoadyScale.LocalScale != Vector3.One || Parts.FaceScale.LocalScale != Vector3.One)
            (Spine.LocalScale, Head.LocalScale) = (Parts.BoadyScale.LocalScale, Parts.FaceScale.LocalScale);
        if (WholeCharacter.Parent == Motor.Owner)
            CarryOnFoot();
        else if (WholeCharacter.Root.Has<CharacterMotor>())
            CarryOnSaddle();
    }

    private void CarryOnSaddle() =>
        WholeCharacter.LocalPosition = Vector3.Up * (Parts.Boady.IsShown ? 0f : Hips.Position.Y - Head.Position.Y);

    private void CarryOnFoot()
    {
        if (Parts.Leftleg.IsShown && height == 0f && WholeCharacter.LocalPosition == Vector3.Zero)
            return;
        // Seats, walls and ladders hold him where a whole man would be.
        height = Maths.Approach(height, Motor.IsSurrendered ? 0f : Parts.Height, SinkSpeed * Clock.FrameTime);
        WholeCharacter.LocalPosition = Vector3.Up * (MathF.Max(height, Lowest()) + Hop());
    }

    private float Lowest()
    {
        var (underside, clearance) = Parts.Boady.IsShown ? (Hips, HipClearance) : (Head, ChinClearance);
        return MathF.Min(0f, clearance - (underside.Position.Y - WholeCharacter.Position.Y));
    }

    private float Hop()
    {
        if (Parts.Leftleg.IsShown || Motor.IsSurrendered || !Motor.IsGrounded)
            return hops = 0f;
        float speed = Motor.Body.Velocity.Flat.Length();
        hops = Maths.Wrap(hops + speed * HopsPerMetre * Clock.FrameTime, 1f);
        return float.SinPi(hops) * HopHeight * Maths.Saturate(speed / FullHopSpeed);
    }
}
