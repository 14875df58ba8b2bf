namespace Morvane.Game;

/// <summary>A trigger on a ramp, which answers to the car that the player drives and not to a hero who has come on foot.</summary>
public abstract class RampTrigger : PlayerTrigger
{
    protected abstract void OnCarEntered(CarController car, Megaramp_Manager manager);

    protected sealed override void OnPlayerEntered()
    {
        // Each of the car's colliders is reported, so a trigger that has switched itself off may still hear of the others.
        if (Owner.Get<Collider>().Enabled && CarController.Driven is { } car && Megaramp_Manager.instance is { } manager)
            OnCarEntered(car, manager);
    }
}
