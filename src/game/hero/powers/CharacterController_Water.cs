namespace Morvane.Game;

/// <summary>The hero's splash shot and ice attack. Either cuts the other short, which leaves what it had shown as it stands.</summary>
public sealed class CharacterController_Water : AreaPower
{
    public const float SplashWindUp = 0.7f, IceWindUp = 1.7f, IceSeconds = 4f;

    private const float SplashSeconds = 2.5f;

    private const float IceRadius = 5f;

    public required WeaponControllerMorvane weaponcontrollermorvane;

    /// <summary>Stays where he cast it.</summary>
    public required SceneObject morviceparticles;

    /// <summary>The first child of each shows that its power is at work.</summary>
    public required SceneObject morviceattackbutton, morvaneballbutton;

    public void OnPressingMorvanesplash() => Begin(PowerStates.Splash, morvaneballbutton, Splash());

    public void OnPressingMorvaneiceattack() => Begin(PowerStates.Ice, morviceattackbutton, Ice());

    protected override void OnDisabled() => Finish();

    private void Begin(string state, SceneObject button, IEnumerable<Wait> attack)
    {
        StopRoutines();
        Wielder.Perform(state);
        button.Children[0].Show();
        Run(attack);
    }

    private IEnumerable<Wait> Splash()
    {
        // The shot goes where the player looks, so he follows the view as he gathers it.
        for (double firesAt = Clock.Now + SplashWindUp; !Clock.HasReached(firesAt);)
        {
            if (Wielder.IsFree)
                Wielder.Face(Owner.Position + Quaternion.FromYaw(Wielder.Motor.ViewYaw) * Vector3.Forward);
            yield return Wait.NextFrame;
        }

        weaponcontrollermorvane.LaunchWeapon();
        yield return Wait.Seconds(SplashSeconds);
        morvaneballbutton.Children[0].Hide();
    }

    private IEnumerable<Wait> Ice()
    {
        yield return Wait.Seconds(IceWindUp);
        morviceparticles.PlaceAt(Owner);
        morviceparticles.Show();
        StrikeAround(IceRadius);
        yield return Wait.Seconds(IceSeconds);
        morviceparticles.IsShown = morviceattackbutton.Children[0].IsShown = false;
    }

    private void Finish() =>
        morviceparticles.IsShown = morviceattackbutton.Children[0].IsShown = morvaneballbutton.Children[0].IsShown = false;
}
