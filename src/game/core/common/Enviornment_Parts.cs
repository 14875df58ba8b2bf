namespace Morvane.Game;

/// <summary>Moves a group of buildings between the two layers that scenery can be on.</summary>
public sealed class Enviornment_Parts : Component
{
    public required SceneObject[] Buildings;

    public void Change_Layer_to_Default() => MoveTo(Layers.Default);

    public void Change_Layer_to_Buildings() => MoveTo(Layers.Buildings);

    private void MoveTo(int layer)
    {
        foreach (SceneObject building in Buildings)
            building.Layer = layer;
    }
}
