namespace Morvane.Game;

/// <summary>The end of the airport drive: it stops the hero's first car and points out the way to leave it.</summary>
public sealed class Level1AirportTrigger : PlayerTrigger
{
    private const int ExitHint = 1;

    private Body? heldCar;

    protected override void OnPlayerEntered()
    {
        SceneObject car = Game.Player_Cars[0];
        heldCar = car.Get<CarController>().Body;
        heldCar.Velocity = Vector3.Zero;
        heldCar.IsKinematic = true;

        // A car held for good could never be driven again, by this mission's end or when it is next summoned.
        Every(0f, ReleaseOnceLeft);
        Game.Exit_Car_Button.Show();
        Game.Exit_Car_Button.Children[ExitHint].Show();
        Owner.Hide();
    }

    protected override void OnDestroyed() => Release();

    private void ReleaseOnceLeft()
    {
        if (CarController.Driven?.Owner != Game.Player_Cars[0])
            Release();
    }

    private void Release()
    {
        CancelAll();
        heldCar.IfExists()?.IsKinematic = false;
        heldCar = null;
    }
}
