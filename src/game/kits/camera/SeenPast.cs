namespace Morvane.Game;

/// <summary>
/// Street furniture that the hero's camera leaves out of its view while it stands between the lens and him, or so near the lens
/// that it would crowd the view, its shadow still falling: a bush, a bin, a bench or a lamp post. Walls, buildings and trees'
/// trunks have none, and stay in the view.
/// </summary>
public sealed class SeenPast : Component
{
    public required MeshView View;
}
