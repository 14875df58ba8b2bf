namespace Morvane.Game;

/// <summary>Holds a place for a copy of a template, which is built when the place is first shown and again if it is lost.</summary>
public sealed class Tenant : Component
{
    public required Template Template;

    private SceneObject? copy;

    /// <summary>What is lost stays lost.</summary>
    public bool IsUnique { get; init; }

    protected override void OnEnabled()
    {
        if (copy is null || (copy.IsDestroyed && !IsUnique))
            copy = Template.Spawn(Owner);
        else if (!IsUnique && copy.Find<HealthController>() is { IsDead: false })
            copy.Show();
    }
}
