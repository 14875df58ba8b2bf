namespace Morvane.Game;

/// <summary>The accessories on one goat. Whenever it is shown it wears those that are chosen and owned.</summary>
public sealed class GoatOutfit : Component
{
    public required SceneObject[] Glasses, Caps;

    /// <summary>Each set has a shoe for each hoof.</summary>
    public required SceneObject[][] Shoes;

    public required MeshView Shirt;
    public required IReadOnlyList<Material> Shirts;

    /// <summary>Puts on one item of a kind, or takes that kind off.</summary>
    public void Wear(AccessoryKind kind, int? item)
    {
        switch (kind)
        {
            case AccessoryKind.Glasses or AccessoryKind.Cap:
                foreach (var (i, piece) in (kind == AccessoryKind.Cap ? Caps : Glasses).Index())
                    piece.IsShown = i == item;
                break;
            case AccessoryKind.Shoes:
                foreach (var (i, set) in Shoes.Index())
                    set.SetShown(i == item);
                break;
            case AccessoryKind.Shirt:
                (Shirt.Owner.IsShown, Shirt.Material) = (item is not null, Shirts[item ?? 0]);
                break;
        }
    }

    public void WearOwnedChoices()
    {
        foreach (AccessoryKind kind in Enum.GetValues<AccessoryKind>())
            Wear(kind, kind.OwnedChoice);
    }

    protected override void OnEnabled() => WearOwnedChoices();
}
