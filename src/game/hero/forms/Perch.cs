namespace Morvane.Game;

/// <summary>A saddle or a seat. It borrows a hidden body's model, with all that it wears, and poses it with its own animator.</summary>
public sealed class Perch : Component
{
    private const float PostureLag = 0.2f;

    private SceneObject? home;
    private Pose placeAtHome;

    private Animator Animator => field ??= Owner.Get<Animator>();

    private Body Carrier => field ??= Owner.FindAbove<Body>()!;

    public void Seat(SceneObject body)
    {
        Rig rig = Animator.Rig = body.Get<Animator>().Rig!;
        (home, placeAtHome) = (rig.Model.Parent, rig.Model.LocalPose);
        rig.Model.AttachTo(Owner);
    }

    /// <summary>Gives the model back. Call it before the perch is destroyed.</summary>
    public void Vacate()
    {
        if (home is not null)
            Animator.Rig!.Model.AttachTo(home, placeAtHome);
        (home, Animator.Rig) = (null, null);
    }

    protected override void OnFrame()
    {
        if (Animator.HasParameter(CharacterParameters.InputMagnitude))
            Animator.Ease(CharacterParameters.InputMagnitude, Carrier.Velocity.Flat.Length(), PostureLag);
    }
}
