namespace Morvane.Game;

/// <summary>Cuts to another camera for the length of a stunt. The driver keeps his controls.</summary>
public sealed class Camera_SwitchMegaRamp : RampTrigger
{
    /// <summary>It outranks the chase camera.</summary>
    public required SceneObject Camera;

    public required float Seconds;

    /// <summary>The view is the chase camera's again.</summary>
    public event Action? Returned;

    protected override void OnCarEntered(CarController car, Megaramp_Manager manager)
    {
        Owner.Get<Collider>().Enabled = false;
        if (GameManager.Instance is { } game)
        {
            game.Vdk_Camera.Hide();
            game.Vdk_Canvas.Hide();
        }
        Camera.Show();
        After(Seconds, Return);
    }

    private void Return()
    {
        Camera.Hide();
        Returned?.Invoke();
    }
}
