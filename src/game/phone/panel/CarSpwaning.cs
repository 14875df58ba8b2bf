namespace Morvane.Game;

/// <summary>Summons one of the hero's cars.</summary>
public sealed class CarSpwaning : Component
{
    public int CarNumber;

    public void SpawnCar() => GameManager.Instance?.Cars_Spawn_through_Mobile(CarNumber);
}
