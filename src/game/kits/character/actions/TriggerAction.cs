namespace Morvane.Game;

/// <summary>Something a character can do inside this object's trigger, such as picking a thing up.</summary>
public class TriggerAction : Component
{
    /// <summary>It became the one on offer to that character.</summary>
    public event Action<SceneObject>? Validated;

    public event Action<SceneObject>? Performed;

    /// <summary>The words on its prompt.</summary>
    public string Caption { get; init; } = "Use";

    /// <summary>The state that the character plays, if any.</summary>
    public string? Animation { get; init; }

    /// <summary>Needs no press: it is done once each time he comes near.</summary>
    public bool IsAutomatic { get; init; }

    internal void Validate(SceneObject character) => Validated?.Invoke(character);

    internal void Perform(SceneObject character) => Performed?.Invoke(character);
}
