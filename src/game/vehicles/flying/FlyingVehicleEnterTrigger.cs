namespace Morvane.Game;

/// <summary>Round a parked aircraft: offers it to the hero while he stands there.</summary>
public class FlyingVehicleEnterTrigger : Component
{
    // Nothing reports that he has left when he changes form or is moved away, so the offer lapses unless it is renewed.
    private const float OfferSeconds = 0.1f;

    private SceneObject? FlyingCar_Button, Gangster;
    private double seenAt;

    /// <summary>Hands its pair of vehicles to <see cref="Vehicle_Enter_Exit"/>.</summary>
    public event Action? ObjectReplace;

    protected override void OnStarted() => FlyingCar_Button = GameManager.Instance?.FlyingCar_Sit_Button;

    protected override void OnStayed(Collider other)
    {
        SceneObject visitor = other.Owner;
        if (visitor != GameManager.Instance?.Gangster || visitor != Steerable.Current?.Owner || !Admits() || IsAloft(visitor))
            return;
        (Gangster, seenAt) = (visitor, Clock.Now);
        if (FlyingCar_Button is not { IsShown: false })
            return;
        FlyingCar_Button.Show();
        FlyingCar_Button.Find<ContextPrompt>()?.Subject = Owner;
        ObjectReplace?.Invoke();
    }

    protected override void OnFrame()
    {
        if (Clock.Since(seenAt) > OfferSeconds)
            Withdraw();
    }

    protected override void OnDisabled() => Withdraw();

    protected virtual bool Admits() => true;

    private static bool IsAloft(SceneObject hero) => hero.Find<Customize_Action_by_Tobrin>() is { Flying: true };

    private void Withdraw()
    {
        if (Gangster is not null)
            FlyingCar_Button.IfExists()?.Hide();
        Gangster = null;
    }
}
