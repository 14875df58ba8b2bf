/*
 * Records a component's life events in a story that the test can share between several probes, so
 * that their order can be compared. Frames and physics steps only run their action and are not
 * written down.
 */
namespace Morvane.Tests;

/// <summary>A component that writes down its life's events, and runs whatever a test hangs on them.</summary>
internal sealed class Probe(List<string>? story = null) : Component
{
    public Action? Created { get; init; }

    public Action? Started { get; init; }

    public Action? Disabled { get; init; }

    public Action? Frame { get; init; }

    public Action? Step { get; init; }

    protected override void OnCreated() => Note("created", Created);

    protected override void OnEnabled() => Note("enabled", null);

    protected override void OnStarted() => Note("started", Started);

    protected override void OnDisabled() => Note("disabled", Disabled);

    protected override void OnDestroyed() => Note("destroyed", null);

    protected override void OnFrame() => Frame?.Invoke();

    protected override void OnPhysicsStep() => Step?.Invoke();

    /// <summary>
    /// Writes before it runs the action, so events the action causes come later in the story than
    /// the one that caused them.
    /// </summary>
    private void Note(string what, Action? then)
    {
        story?.Add($"{Owner.Name} {what}");
        then?.Invoke();
    }
}
