namespace Morvane.Game;

/// <summary>Wrecks its traffic car when told to.</summary>
public sealed class DestroyCarZq : CarWrecker
{
    public void CarDestroyEffect() => Wreck();
}
