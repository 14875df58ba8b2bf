namespace Morvane.Game;

/// <summary>Something the hero can do that sets itself up at the end of his first frame, once the rest of him has started.</summary>
public abstract class TraversalAction : Component
{
    private bool isSetUp;

    public virtual bool IsAvailable { get; set; }

    public bool isOnAction { get; protected set; }

    public bool IsOnAction
    {
        get => isOnAction;
        set => isOnAction = value;
    }

    /// <summary>Finds what the action needs, and sets <see cref="IsAvailable"/> if it is all there.</summary>
    protected abstract void SetUp();

    // Not left to the start handler: hiding him in that frame would stop the routine, and it would never run again.
    protected override void OnEnabled()
    {
        if (!isSetUp)
            Run(SetUpAtEndOfFrame());
    }

    private IEnumerable<Wait> SetUpAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        isSetUp = true;
        SetUp();
    }
}
