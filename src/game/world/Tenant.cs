namespace Morvane.Game;

/// <summary>Holds a place for a copy of a template, which is built when the place is first shown and again if it is lost.</summary>
public sealed class Tenant : Component
{
    public required Template Template;

    // Places are shown a district at a time, and building every copy in that one frame would stall it.
    private static long builtInFrame = -1;

    private SceneObject? copy;

    /// <summary>What is lost stays lost.</summary>
    public bool IsUnique { get; init; }

    private bool NeedsCopy => copy is null || (copy.IsDestroyed && !IsUnique);

    protected override void OnEnabled()
    {
        if (NeedsCopy)
            Build();
        else if (!IsUnique && copy!.Find<HealthController>() is { IsDead: false })
            copy.Show();
    }

    private void Build()
    {
        if (!Owner.IsActive || !NeedsCopy)
            return;
        if (builtInFrame == Clock.FrameNumber)
        {
            After(0f, Build);
            return;
        }
        builtInFrame = Clock.FrameNumber;
        copy = Template.Spawn(Owner);
    }
}
