namespace Morvane.Platform;

/// <summary>One visit to a state: how far it has played, and which clips it mixes.</summary>
internal sealed class Playback
{
    private readonly List<(Clip Clip, float Weight)> clips = [];
    private float seconds, lastSeconds, lastProgress;
    private bool hasAdvanced, isFirstStep;

    public MachineState State { get; private set; } = null!;

    public float Progress { get; private set; }

    public float Length { get; private set; }

    /// <summary>Its part in the layer's pose.</summary>
    public float Weight { get; set; }

    /// <summary>The weight it had when the running fade began.</summary>
    public float FadingFrom { get; set; }

    /// <summary>The clip with the most weight, which gives the events and drives properties.</summary>
    public Clip? Lead { get; private set; }

    public List<(Clip Clip, float Weight)> Clips => clips;

    public StateView View => new(State, Progress, Length);

    public void Begin(MachineState state, float progress, Func<string, float> read)
    {
        State = state;
        Weigh(read);
        Progress = lastProgress = progress;
        seconds = lastSeconds = progress * Length;
        hasAdvanced = false;
    }

    public void Advance(float elapsed, Func<string, float> read)
    {
        if (State.Source is not Clip)
            Weigh(read);
        elapsed *= MathF.Abs(State.Speed) * (State.SpeedParameter is { } parameter ? read(parameter) : 1f);
        (lastProgress, lastSeconds) = (Progress, seconds);
        Progress += elapsed / Length;
        seconds += elapsed;
        isFirstStep = !hasAdvanced;
        hasAdvanced |= elapsed != 0f;
    }

    /// <summary>How far one of its clips has played, in that clip's lengths.</summary>
    public float PhaseOf(Clip clip) => Phase(clip, Progress, seconds);

    public bool HasReached(Transition transition)
    {
        if (transition.ExitAt is not { } exit)
            return true;
        if (exit == Transition.AtEnd)
            exit = Maths.Saturate(1f - transition.Fade * MathF.Abs(State.Speed) / Length);
        if (exit >= 1f || Lead is not { Loops: true })
            return Progress >= exit;
        return Progress - MathF.Floor(lastProgress) >= exit;
    }

    /// <summary>Adds the root motion of the last step, by weight.</summary>
    public void AddTravel(Skeleton? body, ref Vector3 shift, ref Quaternion turn)
    {
        foreach (var (clip, weight) in clips)
        {
            if (clip.RootMotion is null)
                continue;
            Pose travel = clip.Travel(Phase(clip, lastProgress, lastSeconds), PhaseOf(clip));
            shift += travel.Position * (weight * Weight * clip.GrowthOn(body));
            if (!travel.Rotation.IsIdentity)
                turn *= Quaternion.Mix(Quaternion.Identity, travel.Rotation, weight * Weight);
        }
    }

    /// <summary>The lead clip's root motion from now until some progress.</summary>
    public Pose TravelUntil(float progress, Skeleton? body)
    {
        if (Lead is null || progress <= Progress)
            return Pose.Origin;
        Pose travel = Lead.Travel(PhaseOf(Lead), Phase(Lead, progress, progress * Length));
        return travel with { Position = travel.Position * Lead.GrowthOn(body) };
    }

    /// <summary>How much of the way that was left to some progress the last step covered.</summary>
    public float ShareOfWay(float start, float end) => Progress >= end ? 1f : Maths.Fraction(MathF.Max(start, lastProgress), end, Progress);

    /// <summary>Appends the events that the last step passed.</summary>
    public void CollectEvents(List<ClipEvent> into)
    {
        if (Lead is not { Events.Length: > 0 } clip)
            return;
        float from = Phase(clip, lastProgress, lastSeconds), to = PhaseOf(clip);
        var (low, high) = (MathF.Min(from, to), MathF.Max(from, to));
        var (firstLap, lastLap) = clip.Loops ? ((int)MathF.Floor(low), (int)MathF.Floor(high)) : (0, 0);
        for (int lap = firstLap; lap <= lastLap && from != to; lap++)
        {
            foreach (ClipEvent moment in clip.Events)
            {
                float at = lap + Maths.Saturate(moment.Seconds / clip.Length);
                if (at >= low && at <= high && (at != from || isFirstStep))
                    into.Add(moment);
            }
        }
    }

    private float Phase(Clip clip, float progress, float played)
    {
        float phase = clip.KeepsOwnTime ? played / clip.Length : progress;
        return State.Speed < 0f ? 1f - phase : phase;
    }

    private void Weigh(Func<string, float> read)
    {
        clips.Clear();
        State.Source?.Weigh(read, 1f, clips);
        Lead = null;
        float heaviest = 0f, cycle = 0f, inCycle = 0f;
        foreach (var (clip, weight) in clips)
        {
            if (weight > heaviest)
                (Lead, heaviest) = (clip, weight);
            if (!clip.KeepsOwnTime)
                (cycle, inCycle) = (cycle + clip.Length * weight, inCycle + weight);
        }
        Length = inCycle > 0f ? cycle / inCycle : Lead?.Length ?? 1f;
    }
}
