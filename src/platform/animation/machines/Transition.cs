namespace Morvane.Platform;

/// <summary>A way from one state to another.</summary>
internal sealed class Transition(string targetName, float fade, When[] conditions)
{
    /// <summary>An exit point that stands for "so that the fade ends with the clip".</summary>
    public const float AtEnd = -1f;

    private int[] parameters = [];
    private int[] triggers = [];

    public float Fade => fade;

    /// <summary>The progress from which it may be taken; none for any time.</summary>
    public float? ExitAt { get; init; }

    public MachineState Target { get; private set; } = null!;

    public bool UsesTrigger => triggers.Length > 0;

    public void Resolve(StateMachine machine, MachineLayer layer)
    {
        Target = layer.Find(targetName) ?? throw new InvalidOperationException($"{machine.Name} has no state {targetName} to go to.");
        parameters = Array.ConvertAll(conditions, condition => machine.Require(condition.Parameter));
        triggers = Array.FindAll(parameters, index => machine.Parameters[index].Kind == ParameterKind.Trigger);
    }

    /// <summary>True if every condition holds, and then its triggers are used up.</summary>
    public bool TryTake(float[] values)
    {
        for (int i = 0; i < conditions.Length; i++)
        {
            if (!conditions[i].Holds(values[parameters[i]]))
                return false;
        }
        foreach (int trigger in triggers)
            values[trigger] = 0f;
        return true;
    }
}
