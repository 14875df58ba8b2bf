namespace Morvane.Platform;

/// <summary>A thing in a scene: a name, tag, layer and pose, with ordered children and components.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private Scene? rootOf;

    // How many of its views are fixed scenery, which keeps a copy of its layer.
    internal int sceneryViews;

    /// <summary>Makes an object at its parent's origin and on its parent's layer, or at the root of the scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Layer = parent?.Layer ?? 0;
        Link(parent, Staging.Current?.Scene ?? Scenes.Current);
        if (Staging.Current is { } staging)
        {
            staging.Hold(this);
        }
        else
        {
            Wake();
            RefreshActivity();
        }
    }

    public string Name
    {
        get;
        set
        {
            if (isAwake)
                Lookup.Rename(this, field, value);
            field = value;
        }
    }

    /// <summary>Empty when the object has none.</summary>
    public string Tag
    {
        get;
        set
        {
            if (isAwake)
                Lookup.Retag(this, field, value);
            field = value;
        }
    } = "";

    /// <summary>From 0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            if (sceneryViews > 0 && field != value)
                FixedScenery.Rearranged();
            field = value;
        }
    }

    public SceneObject? Parent { get; private set; }

    /// <summary>Index this on the per-frame path; enumerating the interface allocates.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public SceneObject Root => Parent?.Root ?? this;

    public Scene Scene => Root.rootOf!;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's place among its siblings.</summary>
    public int Index
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<SceneObject> Siblings => Parent?.children ?? rootOf!.RootList;

    /// <summary>Makes a new last child.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) => new(name, this) { LocalPosition = localPosition };

    /// <summary>Moves under another parent, or to the scene's root, without moving in the world.</summary>
    public void Reparent(SceneObject? parent)
    {
        var (pose, scale) = (Pose, Scale);
        Relink(parent);
        Pose = pose;
        LocalScale = Divide(scale, parent?.Scale ?? Vector3.One);
        RefreshActivity();
    }

    /// <summary>Moves under another parent and takes a pose relative to it: its origin unless one is given.</summary>
    public void AttachTo(SceneObject parent, Pose? localPose = null)
    {
        Relink(parent);
        LocalPose = localPose ?? Pose.Origin;
        RefreshActivity();
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first object below this one with that name, shown or not, depth first.</summary>
    public SceneObject? FindDescendant(string name)
    {
        foreach (SceneObject child in children)
        {
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found)
                return found;
        }
        return null;
    }

    public SceneObject Descendant(string name) =>
        FindDescendant(name) ?? throw new InvalidOperationException($"{Path} holds no object named {name}.");

    /// <summary>This object and all below it, in hierarchy order. It allocates, so keep it to set-up code.</summary>
    public IEnumerable<SceneObject> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    public void SetLayerThroughout(int layer)
    {
        Layer = layer;
        foreach (SceneObject child in children)
            child.SetLayerThroughout(layer);
    }

    public override string ToString() => Path;

    internal void MoveToRootOf(Scene scene)
    {
        Reparent(null);
        Siblings.Remove(this);
        Link(null, scene);
    }

    private void Relink(SceneObject? parent)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be moved below itself.");
        Scene scene = Scene;
        Siblings.Remove(this);
        Link(parent, scene);
        Moved();
        AnnounceReparenting();
    }

    private void Link(SceneObject? parent, Scene scene)
    {
        Parent = parent;
        rootOf = parent is null ? scene : null;
        Siblings.Add(this);
    }
}
