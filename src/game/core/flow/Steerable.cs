namespace Morvane.Game;

/// <summary>
/// Runs while the player steers its object: the hero, a form, a ride or a vehicle. The map, the crowds and the missions
/// follow <see cref="Current"/>, so they need not know what there is to steer.
/// </summary>
public sealed class Steerable : Component
{
    private static readonly List<Steerable> Steered = [];

    /// <summary>Hands the player back to the hero at once, on foot, where this body is. The hero himself has none.</summary>
    public Action? Dismiss;

    /// <summary>The body taken last, so a car comes before the hero seated in it. None during a cut-scene.</summary>
    public static Steerable? Current => Steered.Count > 0 ? Steered[^1] : null;

    /// <summary>Leaves every vehicle, ride and form, and puts the phone away.</summary>
    public static void ReturnToHero()
    {
        GameManager.Instance?.Phone_things_Off();
        foreach (Steerable body in Steered.ToArray().Reverse())
        {
            if (body.IsRunning)
                body.Dismiss?.Invoke();
        }
    }

    protected override void OnEnabled() => Steered.Add(this);

    protected override void OnDisabled() => Steered.Remove(this);
}
