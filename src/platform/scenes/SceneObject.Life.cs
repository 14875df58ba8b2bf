namespace Morvane.Platform;

public sealed partial class SceneObject
{
    private static readonly Stack<List<Component>> SpareLists = new();

    // False while the scene or template that holds the object is still being built.
    private bool isAwake;

    /// <summary>The object's own switch. Changing it runs the enabled and disabled handlers inside the call.</summary>
    public bool IsShown
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Shown, and so is every ancestor.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>How many times it has stopped being active.</summary>
    internal int Hidings { get; private set; }

    private bool ShouldBeActive => isAwake && IsShown && (Parent?.IsActive ?? true);

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;

    /// <summary>Destroys the object and all below it at the end of the frame, or of the frame after a scaled delay.</summary>
    public void Destroy(float afterSeconds = 0f) => Destruction.Schedule(this, afterSeconds);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Hide();
        Finish();
        Siblings.Remove(this);
    }

    /// <summary>Brings newly built objects to life. All become active before the first handler runs.</summary>
    internal static void WakeTogether(List<SceneObject> built, List<SceneObject> tops)
    {
        foreach (SceneObject sceneObject in built)
            sceneObject.Wake();
        List<Component> affected = TakeList();
        foreach (SceneObject top in tops)
            top.SpreadActivity(affected);
        Reconcile(affected);
    }

    private static List<Component> TakeList() => SpareLists.TryPop(out List<Component>? spare) ? spare : [];

    private static void Reconcile(List<Component> affected)
    {
        foreach (Component component in affected)
            component.Reconcile();
        affected.Clear();
        SpareLists.Push(affected);
    }

    private void Wake()
    {
        if (IsDestroyed)
            return;
        isAwake = true;
        Lookup.Add(this);
    }

    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;
        List<Component> affected = TakeList();
        SpreadActivity(affected);
        Reconcile(affected);
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        if (!IsActive)
            Hidings++;
        foreach (Component component in components)
        {
            if (!IsActive)
                component.StopRoutines();
            affected.Add(component);
        }
        foreach (SceneObject child in children)
            child.SpreadActivity(affected);
    }

    private void Finish()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        isAwake = false;
        foreach (Component component in components)
            component.Finish();
        foreach (SceneObject child in children.ToArray())
            child.Finish();
        Lookup.Remove(this);
    }
}
