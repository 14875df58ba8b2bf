namespace Morvane.Game;

/// <summary>A weapon lying about, or being handed over.</summary>
public sealed class WeaponPickup : Component
{
    public required Equipment Equipment;

    /// <summary>Taken by the first character with a bag who is inside its trigger, after which it is gone.</summary>
    public bool IsAutomatic { get; init; }

    public void Collect(SceneObject character)
    {
        if (!Owner.IsShown || character.Find<ItemBag>() is not { } bag)
            return;
        Owner.Hide();
        bag.Equip(Equipment);
        if (Owner.Find<FunctionPerforming>() is { } supply)
            supply.Respawn();
        else
            Owner.Destroy();
    }

    protected override void OnEntered(Collider other)
    {
        if (IsAutomatic)
            Collect(other.Owner);
    }
}
