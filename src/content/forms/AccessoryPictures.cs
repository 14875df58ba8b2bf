/*
 * Photographs the goat once per queued tile and uses the shots as tile sprites. Tiles must be
 * queued through Add before OnStarted, the one place that reads the list. That pass borrows the
 * preview's own camera and outfit, so it ends by putting back the camera's pose and the choices
 * the player owns.
 */
namespace Morvane.Content;

/// <summary>Gives the preview the player's coat, and photographs each accessory on it for its tile.</summary>
public sealed class AccessoryPictures(Camera camera, Animal goat, GoatOutfit outfit) : Component
{
    private const int Pixels = 208;

    private readonly List<(AccessoryKind Kind, int Item, Image Tile)> tiles = [];

    public void Add(AccessoryKind kind, int item, Image tile) => tiles.Add((kind, item, tile));

    protected override void OnEnabled()
    {
        // With no player goat about, the pattern fails and the preview keeps the material it was
        // built with.
        if (GameManager.Instance?.Goat.Body?.Get<CustomGoatFunctions>() is { } coat)
            goat.View.Material = coat.goatMaterial.Material;
    }

    protected override void OnStarted()
    {
        Pose home = camera.Owner.Pose;
        goat.Rig.Hold(goat.Design.Clips.Idle, 0f);
        foreach (var (kind, item, tile) in tiles)
        {
            // Passing null for the other kinds strips off what the previous tile's picture needed.
            foreach (AccessoryKind each in Enum.GetValues<AccessoryKind>())
                outfit.Wear(each, each == kind ? item : null);
            var (subject, from) = Framing(kind);
            camera.Owner.Pose = Pose.Looking(goat.Model.ToWorld(subject + from), goat.Model.ToWorld(subject));
            (tile.Sprite, tile.Radius) = (camera.Photograph(Pixels, Pixels), 8f);
        }
        camera.Owner.Pose = home;
        outfit.WearOwnedChoices();
    }

    /// <summary>What to look at on the goat, and from which offset.</summary>
    private static (Vector3 Subject, Vector3 From) Framing(AccessoryKind kind) => kind switch
    {
        AccessoryKind.Glasses => (new(0f, 1.03f, 0.55f), new(0.35f, 0.1f, 0.75f)),
        AccessoryKind.Cap => (new(0f, 1.2f, 0.48f), new(0.55f, 0.2f, 0.9f)),
        AccessoryKind.Shoes => (new(0f, 0.12f, 0.22f), new(0.5f, 0.15f, 0.5f)),
        _ => (new(0f, 0.62f, 0.12f), new(1.15f, 0.25f, 0.5f)),
    };
}
