namespace Morvane.Platform;

public sealed partial class Animator
{
    private float[] values = [];

    /// <summary>Reads a parameter that the machine is known to have.</summary>
    internal Func<string, float> Read { get; }

    public bool HasParameter(string name) => Machine.IndexOf(name) >= 0;

    public float Float(string name) => Get(name, ParameterKind.Float);

    public int Int(string name) => (int)Get(name, ParameterKind.Int);

    public bool Bool(string name) => Get(name, ParameterKind.Bool) != 0f;

    /// <summary>Sets a float or an int.</summary>
    public void Set(string name, float value) => Put(name, ParameterKind.Float, value);

    public void Set(string name, bool value) => Put(name, ParameterKind.Bool, value ? 1f : 0f);

    /// <summary>Moves a float toward a goal, most of the way in <paramref name="dampSeconds"/> if called each frame or step.</summary>
    public void Ease(string name, float goal, float dampSeconds)
    {
        if (IndexOf(name, ParameterKind.Float) is not (>= 0 and var index))
            return;
        float elapsed = UsesRealTime ? Clock.RealFrameTime : Clock.FrameTime;
        float value = dampSeconds > 0f ? Maths.Mix(values[index], goal, Maths.Decay(1f / dampSeconds, elapsed)) : goal;
        values[index] = MathF.Abs(goal - value) < 1e-3f ? goal : value;
    }

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void Fire(string trigger) => Put(trigger, ParameterKind.Trigger, 1f);

    /// <summary>Takes back a trigger that has not been used.</summary>
    public void Withdraw(string trigger) => Put(trigger, ParameterKind.Trigger, 0f);

    private static bool IsNumber(ParameterKind kind) => kind is ParameterKind.Float or ParameterKind.Int;

    private float Get(string name, ParameterKind kind) => IndexOf(name, kind) is >= 0 and var index ? values[index] : 0f;

    private void Put(string name, ParameterKind kind, float value)
    {
        if (IndexOf(name, kind) is >= 0 and var index)
            values[index] = value;
    }

    private int IndexOf(string name, ParameterKind kind)
    {
        int index = Machine.IndexOf(name);
        if (index >= 0 && IsNumber(Machine.Parameters[index].Kind) == IsNumber(kind))
            return index;
        ReportMissing($"{kind} parameter", name);
        return -1;
    }

    private void ResetParameters()
    {
        for (int i = 0; i < values.Length; i++)
            values[i] = Machine.Parameters[i].Initial;
    }

    private void AdoptParameters(StateMachine? old, StateMachine machine) => values = Array.ConvertAll(
        machine.Parameters, parameter => old?.IndexOf(parameter.Name) is >= 0 and int index ? values[index] : parameter.Initial);
}
