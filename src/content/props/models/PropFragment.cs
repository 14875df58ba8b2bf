namespace Morvane.Content;

/// <summary>A piece of a broken prop: a mesh centred on its own origin, and where that lies in the whole prop.</summary>
public sealed record PropFragment(Mesh Mesh, Vector3 Place);
