namespace Morvane.Game;

/// <summary>Lets a car take the colour of the one that it stands in for.</summary>
public sealed class Paintwork : Component
{
    public required MeshView[] Panels;

    public void Match(SceneObject other)
    {
        Colour paint = other.Find<TrafficCar>()?.Paint ?? other.Get<Paintwork>().Panels[0].Tint;
        foreach (MeshView panel in Panels)
            panel.Tint = paint;
    }
}
