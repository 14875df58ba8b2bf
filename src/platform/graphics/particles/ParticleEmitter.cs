namespace Morvane.Platform;

/// <summary>Gives off particles in a style. Playing, stopping and clearing reach the emitters below it too.</summary>
public sealed partial class ParticleEmitter : Sketch
{
    private const float UsualDrawDistance = 150f;

    private float time, owed;
    private bool isBurstDue, isEndingDue;

    public ParticleEmitter(ParticleStyle style)
    {
        (Style, Loops, DrawDistance) = (style, style.Loops, UsualDrawDistance);
        Material = style.Material ?? Material;
    }

    public ParticleStyle Style { get; }

    /// <summary>Switched off during a run, it lets that run finish.</summary>
    public bool Loops { get; set; }

    public bool PlaysWhenEnabled { get; set; } = true;

    public ParticleEnding Ending { get; set; }

    /// <summary>Multiplies the style's rate, for a throttle or a skid.</summary>
    public float Flow { get; set; } = 1f;

    public bool IsEmitting { get; private set; }

    /// <summary>It, or an emitter below it, is emitting or still has particles.</summary>
    public bool IsPlaying => PlaysWithin(Owner);

    protected internal override Turn Turn => Turn.Late;

    /// <summary>Starts a run. A loop that is already going is left to go on, so this may be called every frame.</summary>
    public void Play() => Throughout(Owner, static emitter => emitter.Begin());

    /// <summary>Gives off no more; the particles already out live on.</summary>
    public void Stop() => Throughout(Owner, static emitter => emitter.IsEmitting = false);

    public void Clear() => Throughout(Owner, static emitter => emitter.Count = 0);

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Begin();
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        (IsEmitting, isEndingDue, Count) = (false, false, 0);
    }

    protected internal override void OnLateFrame()
    {
        float seconds = Clock.FrameTime;
        if (seconds == 0f)
            return;
        if (Count > 0)
            Move(seconds);
        if (IsEmitting)
            Run(seconds);
        if (isEndingDue && !IsPlaying)
            End();
    }

    private static void Throughout(SceneObject top, Action<ParticleEmitter> act)
    {
        if (top.Find<ParticleEmitter>() is { } emitter)
            act(emitter);
        for (int i = 0; i < top.Children.Count; i++)
            Throughout(top.Children[i], act);
    }

    private static bool PlaysWithin(SceneObject top)
    {
        bool plays = top.Find<ParticleEmitter>() is { IsEmitting: true } or { Count: > 0 };
        for (int i = 0; !plays && i < top.Children.Count; i++)
            plays = PlaysWithin(top.Children[i]);
        return plays;
    }

    private void Begin()
    {
        if (!IsRunning || (IsEmitting && Loops))
            return;
        (IsEmitting, isBurstDue, isEndingDue) = (true, true, Ending != ParticleEnding.Stay);
        (time, owed, lastOrigin) = (-Style.Delay, 0f, null);
    }

    private void Run(float seconds)
    {
        time += seconds;
        if (time <= 0f)
            return;
        owed += Style.Rate * Flow * seconds;
        int burst = isBurstDue ? Style.Burst : 0, streamed = (int)owed;
        (owed, isBurstDue) = (owed - streamed, false);
        if (burst + streamed > 0 && IsWorthEmitting())
        {
            Emit(burst);
            Stream(streamed, seconds);
        }
        lastOrigin = Owner.Position;
        if (time >= Style.Duration)
            (time, isBurstDue, IsEmitting) = (time - Style.Duration, true, Loops);
    }

    // Particles that strike things are part of play, and so must not depend on where the camera is.
    private bool IsWorthEmitting() => Collides || Camera.Main is not { } camera || camera.Owner.DistanceTo(Owner) <= DrawDistance;

    private void End()
    {
        isEndingDue = false;
        if (Ending == ParticleEnding.Hide)
            Owner.Hide();
        else if (Ending == ParticleEnding.Destroy)
            Owner.Destroy();
    }
}
