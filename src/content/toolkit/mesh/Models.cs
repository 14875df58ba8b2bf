namespace Morvane.Content;

/// <summary>Puts meshes on scene objects.</summary>
public static class Models
{
    extension(SceneObject owner)
    {
        public MeshView Draw(Mesh mesh, Material? material = null) => owner.Add(new MeshView(mesh) { Material = material ?? Material.Plain });

        /// <summary>Adds a child that draws a mesh.</summary>
        public SceneObject AddModel(string name, Mesh mesh, Vector3 localPosition = default, Material? material = null) =>
            owner.AddChild(name, localPosition).Draw(mesh, material).Owner;
    }
}
