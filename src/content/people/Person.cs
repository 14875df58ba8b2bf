namespace Morvane.Content;

/// <summary>A person standing in a scene: the bones, what is drawn on them, and places to hang things.</summary>
public sealed class Person
{
    private const float MiddleDistance = 12f, FarDistance = 24f, DistantDistance = 40f;

    private static readonly Quaternion AlongFingers = Quaternion.Looking(Vector3.Down, Vector3.Forward);

    private readonly List<SkinnedView> views = [];

    /// <summary>Builds the person as a child of <paramref name="owner"/>, feet at its origin.</summary>
    public Person(SceneObject owner, PersonModel model, bool inParts = false)
    {
        Design = model;
        Model = owner.AddChild(model.Name);
        Model.LocalScale = new Vector3(model.Scale);
        Rig = new Rig(model.Skeleton, Model);
        if (inParts)
        {
            foreach (BodyPart part in Enum.GetValues<BodyPart>())
                Draw(Model.AddChild($"{part} mesh"), model.MeshOf(part));
        }
        else
        {
            SkinnedView view = Draw(Model, model.Mesh);
            (view.MiddleDistance, view.FarDistance, view.DistantDistance) = (MiddleDistance, FarDistance, DistantDistance);
        }
        Dress(model);
        if (model.IsStar)
            Model.Add(new Streamer(Rig));
        Rig.Hold(Locomotion.Idle, 0f);
    }

    public static Material Material { get; } = new() { Rim = 0.3f };

    public PersonModel Design { get; private set; }

    /// <summary>Holds the bones and meshes: hide it to hide the person.</summary>
    public SceneObject Model { get; }

    public Rig Rig { get; }

    /// <summary>One view, or one to a <see cref="BodyPart"/>.</summary>
    public IReadOnlyList<SkinnedView> Views => views;

    /// <summary>In the fist: a barrel points along its Z, a blade along its Y.</summary>
    public SceneObject RightHand => field ??= Socket(HumanBones.RightHand, new Vector3(-0.025f, -0.08f, 0f), AlongFingers);

    /// <inheritdoc cref="RightHand"/>
    public SceneObject LeftHand => field ??= Socket(HumanBones.LeftHand, new Vector3(0.025f, -0.08f, 0f), AlongFingers);

    /// <summary>Between the shoulder blades, facing as the chest does.</summary>
    public SceneObject Back => field ??= Socket(HumanBones.Chest, new Vector3(0f, 0.1f, -0.14f), Quaternion.Identity);

    /// <summary>The middle of the head, level with the eyes.</summary>
    public SceneObject Head => field ??= Socket(HumanBones.Head, new Vector3(0f, 0.11f, 0f), Quaternion.Identity);

    /// <summary>The object that draws one part of a person built in parts.</summary>
    public SceneObject this[BodyPart part] => views[(int)part].Owner;

    public bool Shows(BodyPart part) => views[views.Count > 1 ? (int)part : 0].Owner.IsActive;

    /// <summary>Draws another member of the cast on the same bones, so that whatever is held, worn or hidden stays so.</summary>
    public void Become(PersonModel model)
    {
        (Design, Model.LocalScale) = (model, new Vector3(model.Scale));
        Dress(model);
    }

    // A shadow is too soft to show the fingers and folds that the near meshes have, and a whole figure's shows no more than its
    // distant outline does, which needs no hems between colours. A star's middle figure would lose the pads and fingers of its
    // close-up within sight of them.
    private void Dress(PersonModel model)
    {
        if (views.Count == 1)
        {
            SkinnedView view = views[0];
            (view.Mesh, view.FarMesh, view.DistantMesh) = (model.Mesh, model.FarMesh, model.DistantMesh);
            view.MiddleMesh = model.IsStar ? null : model.MiddleMesh;
            (view.ShadowMesh, view.MeshToBone) = (model.ShadowMesh, model.Skeleton.MeshToBone);
            return;
        }
        foreach (var (i, view) in views.Index())
        {
            var (near, far) = (model.MeshOf((BodyPart)i), model.FarMeshOf((BodyPart)i));
            (view.Mesh, view.FarMesh, view.ShadowMesh, view.MeshToBone) = (near, far, far, model.Skeleton.MeshToBone);
        }
    }

    private SkinnedView Draw(SceneObject owner, Mesh mesh)
    {
        SkinnedView view = Rig.ViewOf(mesh);
        view.Material = Material;
        views.Add(owner.Add(view));
        return view;
    }

    private SceneObject Socket(string bone, Vector3 offset, Quaternion rotation) =>
        new($"{bone} socket", Rig[bone]) { LocalPose = new Pose(offset, rotation) };
}
