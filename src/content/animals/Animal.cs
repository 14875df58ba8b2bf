namespace Morvane.Content;

/// <summary>An animal standing in a scene: the bones, what is drawn on them, and places to hang things.</summary>
public sealed class Animal
{
    private const float FarDistance = 22f;

    /// <summary>Builds the animal as a child of <paramref name="owner"/>, feet at its origin.</summary>
    public Animal(SceneObject owner, AnimalModel model, bool isSaddled = false)
    {
        Design = model;
        Model = owner.AddChild(model.Name);
        Rig = new Rig(model.Skeleton, Model);
        View = Wear("Coat", model.Mesh, model.Material);
        (View.FarMesh, View.ShadowMesh, View.FarDistance, View.CastsShadow) = (model.FarMesh, model.FarMesh, FarDistance, true);
        if (isSaddled)
            Wear("Saddle", model.SaddleMesh, Person.Material);
    }

    public AnimalModel Design { get; }

    /// <summary>Holds the bones and meshes: hide it to hide the animal.</summary>
    public SceneObject Model { get; }

    public Rig Rig { get; }

    public SkinnedView View { get; }

    /// <summary>Between the lips, facing ahead: where a tongue or a breath of fire starts.</summary>
    public SceneObject Mouth => field ??= Socket("Mouth", AnimalBones.Head, Design.Build.OnHead(Design.Build.Mouth));

    /// <summary>The top of the saddle, where a rider sits.</summary>
    public SceneObject Seat => field ??= Socket("Seat", AnimalBones.Spine, Saddle.SeatOf(Design));

    /// <summary>Adds a child that draws a mesh bent by the animal's bones.</summary>
    public SkinnedView Wear(string name, Mesh mesh, Material material)
    {
        SkinnedView view = Rig.ViewOf(mesh);
        (view.Material, view.CastsShadow) = (material, false);
        return Model.AddChild(name).Add(view);
    }

    /// <summary>A child of a bone, at a place given on the animal at rest.</summary>
    public SceneObject Socket(string name, string bone, Vector3 place) => Rig[bone].AddChild(name, place - Design.Skeleton[bone].Position);
}
