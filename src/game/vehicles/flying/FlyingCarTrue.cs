namespace Morvane.Game;

/// <summary>Brings out an aircraft when the player first comes near, on foot or in whatever he steers.</summary>
public sealed class FlyingCarTrue : Component
{
    public required SceneObject FlyingCar;

    protected override void OnEntered(Collider other)
    {
        if (other.Tag != Tags.Player && other.Owner != Steerable.Current?.Owner)
            return;
        FlyingCar.Show();
        Owner.Hide();
    }
}
