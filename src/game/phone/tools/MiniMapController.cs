namespace Tessavik;

/// <summary>Marks the player and the landmarks on a map, measured from where the map object stands.</summary>
public sealed class MiniMapController : Component
{
    public const float SmallestSize = 1f, LargestSize = 5f;

    /// <summary>At a modifier of 1, the metres that a unit of the map stands for.</summary>
    public const float MetresPerUnit = 10f;

    public required SceneObject player, miniMap;
    public required List<SceneObject> buildings;
    public required Image playerMarker;

    /// <summary>Each copy is named after its building.</summary>
    public required Template buildingDotPrefab;

    public float miniMapScaleModifier = 1f;
    public float miniMapSize = SmallestSize;

    private readonly List<SceneObject> buildingDots = [];
    private Vector2 miniMapScale;

    protected override void OnStarted()
    {
        miniMapScale = new Vector2(miniMap.LocalScale.X, miniMap.LocalScale.Z) / MetresPerUnit;
        foreach (SceneObject building in buildings)
        {
            SceneObject dot = buildingDotPrefab.Spawn(miniMap, made => made.Name = building.Name);
            buildingDots.Add(dot);
            Place(dot, building);
        }

        playerMarker.Owner.Raise();
    }

    protected override void OnFrame()
    {
        Place(playerMarker.Owner, player);
        miniMap.LocalScale = new Vector3(miniMapSize);
        for (int i = buildings.Count - 1; i >= 0; i--)
        {
            if (buildings[i].IsActive)
                continue;
            buildingDots[i].Destroy();
            buildingDots.RemoveAt(i);
            buildings.RemoveAt(i);
        }
    }

    private void Place(SceneObject icon, SceneObject target)
    {
        Vector3 fromMap = target.Position - miniMap.Position;
        icon.LocalPosition = new Vector3(new Vector2(fromMap.X, fromMap.Z) * miniMapScale / miniMapScaleModifier, 0f);
        icon.LocalAngles = new Vector3(0f, 0f, -target.Angles.Y);
    }
}
