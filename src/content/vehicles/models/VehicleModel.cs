namespace Morvane.Content;

/// <summary>The parts of an assembled vehicle. Lists follow the order of the design's; lights start hidden.</summary>
public sealed class VehicleModel
{
    public required VehicleDesign Design { get; init; }

    /// <summary>Holds the body and the wheels.</summary>
    public required SceneObject Root { get; init; }

    /// <summary>Everything but the wheels, so that it can rock on its springs.</summary>
    public required SceneObject Body { get; init; }

    /// <summary>Unrotated pivots: roll them about X and steer them about Y.</summary>
    public required SceneObject[] Wheels { get; init; }

    /// <summary>Each at its hinge; null where the way in has no panel, as on every closed model.</summary>
    public required SceneObject?[] Doors { get; init; }

    /// <summary>Each spins about its local Y.</summary>
    public required SceneObject[] Rotors { get; init; }

    /// <summary>The steering wheel, which turns about its local Z.</summary>
    public SceneObject? Steering { get; init; }

    public SceneObject? BrakeLights { get; init; }

    /// <summary>Half of a police car's light bar, lit. Show it in turn with <see cref="BlueBeacon"/>.</summary>
    public SceneObject? RedBeacon { get; init; }

    public SceneObject? BlueBeacon { get; init; }

    /// <summary>The jets of thrusters or of nitro.</summary>
    public SceneObject? Flames { get; init; }

    public void Repaint(Colour paint)
    {
        foreach (MeshView view in Root.FindAllBelow<MeshView>(includeHidden: true))
            view.Tint = paint;
    }

    /// <summary>Adds the burnt shell beside <see cref="Root"/>, hidden, to be shown in its place.</summary>
    public SceneObject AddWreck()
    {
        SceneObject wreck = new SceneObject("Wreck", Root.Parent).Draw(Design.Wreck).Owner;
        wreck.Hide();
        return wreck;
    }
}
