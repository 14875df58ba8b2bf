namespace Morvane.Game;

/// <summary>The accessories on one goat. Whenever it is shown it wears those that are chosen and owned.</summary>
public sealed class GoatOutfit : Component
{
    public required SceneObject[] totalGlassesObjects, totalCapsObjects;

    /// <summary>Each set has a shoe for each hoof.</summary>
    public required SceneObject[][] totalShoesObjects;

    public required MeshView ShirtsObject;
    public required IReadOnlyList<Material> totalSkins;

    /// <summary>Puts on one item of a kind, or takes that kind off.</summary>
    public void Wear(AccessoryKind kind, int? item)
    {
        switch (kind)
        {
            case AccessoryKind.Glasses or AccessoryKind.Cap:
                foreach (var (i, piece) in (kind == AccessoryKind.Cap ? totalCapsObjects : totalGlassesObjects).Index())
                    piece.IsShown = i == item;
                break;
            case AccessoryKind.Shoes:
                ApplayShoesSwitch(item);
                break;
            case AccessoryKind.Shirt:
                (ShirtsObject.Owner.IsShown, ShirtsObject.Material) = (item is not null, totalSkins[item ?? 0]);
                break;
        }
    }

    /// <summary>Puts on the chosen item of a kind if it is owned, and else none.</summary>
    public void WearOwned(AccessoryKind kind) => Wear(kind, kind.OwnedChoice);

    public void WearOwnedChoices() => Array.ForEach(Enum.GetValues<AccessoryKind>(), WearOwned);

    protected override void OnEnabled() => WearOwnedChoices();

    private void ApplayShoesSwitch(int? index)
    {
        FallsAllShoes();
        if (index < totalShoesObjects.Length)
            totalShoesObjects[index.Value].Show();
    }

    private void FallsAllShoes() => Array.ForEach(totalShoesObjects, static set => set.Hide());
}
