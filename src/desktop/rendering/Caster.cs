namespace Morvane.Desktop;

/// <summary>A view that casts a shadow, and which of its meshes would cast it unless it has one for the purpose and is near.</summary>
internal readonly record struct Caster(MeshView View, Mesh Mesh);
