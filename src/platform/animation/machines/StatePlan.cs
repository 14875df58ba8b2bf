namespace Morvane.Platform;

/// <summary>Describes one state while its machine is being made. Transitions are tried in the order given.</summary>
public sealed class StatePlan
{
    private readonly MachineState state;

    internal StatePlan(MachineState state) => this.state = state;

    /// <summary>Leaves at any time, fading for some seconds, once all the conditions hold.</summary>
    public StatePlan To(string target, float fade, params When[] conditions) => Add(new Transition(target, fade, conditions));

    /// <summary>Leaves so that the fade ends as the clip does, or later once all the conditions hold.</summary>
    public StatePlan Then(string target, float fade = 0.15f, params When[] conditions) => After(Transition.AtEnd, target, fade, conditions);

    /// <summary>Leaves from a point of its progress on. Below 1, a looping state offers that point on every lap.</summary>
    public StatePlan After(float progress, string target, float fade, params When[] conditions) =>
        Add(new Transition(target, fade, conditions) { ExitAt = progress });

    public StatePlan Tagged(params string[] tags)
    {
        state.Tags.AddRange(tags);
        return this;
    }

    /// <summary>Plays faster or slower, and times a float parameter if one is named. Below 0 it plays backward from its end.</summary>
    public StatePlan AtSpeed(float speed, string? parameter = null)
    {
        (state.Speed, state.SpeedParameter) = (speed, parameter);
        return this;
    }

    public StatePlan With(Func<StateBehaviour> makeBehaviour)
    {
        state.Behaviours.Add(makeBehaviour);
        return this;
    }

    private StatePlan Add(Transition transition)
    {
        state.Transitions.Add(transition);
        return this;
    }
}
