/*
 * Plays the states of one layer and lays the resulting pose over the one it is given. Advance
 * moves every playback and the running fade, TakeTransition lets at most one transition call
 * Enter, and Overlay blends the clips by weight. They share the playing list, ordered from oldest
 * to newest, which is never left empty once the constructor has called Restart. Retired playbacks
 * wait in spare for Enter to reuse.
 */
namespace Morvane.Platform;

/// <summary>
/// One layer of one animator. An interrupted fade keeps all its states playing and fades them out together, so the pose
/// never jumps. The last playback is the newest; during a fade the one before it is the current state.
/// </summary>
internal sealed class LayerRun
{
    private const int MostPlaybacks = 6;

    private readonly MachineLayer layer;
    private readonly Animator animator;
    private readonly List<Playback> playing = [];
    private readonly Stack<Playback> spare = [];
    private float fadeSeconds, fadedSeconds;
    private Skeleton? maskedBody;
    private bool[] mask = [];

    public LayerRun(MachineLayer layer, Animator animator)
    {
        (this.layer, this.animator) = (layer, animator);
        Restart();
    }

    public float Weight => layer.Weight;

    public bool IsFading => playing.Count > 1;

    /// <summary>
    /// While fading, fadeSeconds is above zero: for a fade of zero or less, Enter empties the list
    /// before adding its one playback.
    /// </summary>
    private float FadeProgress => IsFading ? Maths.Saturate(fadedSeconds / fadeSeconds) : 0f;

    public Playback Newest => playing[^1];

    public Playback Current => playing[IsFading ? ^2 : ^1];

    public List<Playback> Playing => playing;

    public void Restart()
    {
        Enter(layer.First!, 0f, 0f);
    }

    public void Enter(MachineState state, float fade, float progress)
    {
        // The newcomer makes the newest playback the current one, so the old current state gets
        // its Left now, though its pose goes on fading.
        if (IsFading)
            animator.Notify(StateMoment.Left, Current.View);
        if (fade <= 0f && playing.Count > 0)
        {
            animator.Notify(StateMoment.Left, Newest.View);
            KeepLast(0);
        }
        if (playing.Count == MostPlaybacks)
            MergeOldest();
        // Comes after the merge, so that it records the weight handed over. From 0.7 and 0.3, Fade
        // gives 0.35 and 0.15 when the newcomer has 0.5.
        foreach (Playback older in playing)
            older.FadingFrom = older.Weight;

        Playback playback = spare.TryPop(out Playback? used) ? used : new Playback();
        playback.Begin(state, progress, animator.Read);
        playback.Weight = playing.Count == 0 ? 1f : 0f;
        playing.Add(playback);
        (fadeSeconds, fadedSeconds) = (fade, 0f);
        animator.Notify(StateMoment.Entered, playback.View);
    }

    public void TakeTransition(float[] values)
    {
        foreach (Transition transition in layer.FromAnyState)
        {
            // Without the target test, a condition that stays true would enter the newest state
            // again on each call.
            if ((transition.Target != Newest.State || transition.UsesTrigger) && TryTake(transition, values))
                return;
        }
        foreach (Transition transition in Newest.State.Transitions)
        {
            if (Newest.HasReached(transition) && TryTake(transition, values))
                return;
        }
    }

    public void Advance(float seconds, List<ClipEvent> events)
    {
        foreach (Playback playback in playing)
            playback.Advance(seconds, animator.Read);
        if (IsFading)
        {
            // Comes before Fade, which may retire this playback.
            Report(Current, events);
            // A negative step still carries the fade forward.
            Fade(MathF.Abs(seconds));
        }
        Report(Newest, events);
    }

    /// <summary>Lays the layer over a pose. The spans are scratch space of the pose's length.</summary>
    public void Overlay(Skeleton body, Span<BonePose> pose, Span<BonePose> mixed, Span<BonePose> sample)
    {
        float total = 0f;
        foreach (Playback playback in playing)
        {
            foreach (var (clip, share) in playback.Clips)
            {
                float weight = share * playback.Weight;
                if (weight <= 0f || clip.Skeleton is null)
                    continue;
                clip.Sample(playback.PhaseOf(clip), body, total == 0f ? mixed : sample);
                // Keeps a running weighted mean, with the first clip sampled straight into mixed.
                // After a weight of 0.5, one of 0.3 mixes in at 0.3 / 0.8 = 0.375, then one of 0.2
                // at 0.2 / 1.
                for (int i = 0; total > 0f && i < mixed.Length; i++)
                    mixed[i] = BonePose.Mix(mixed[i], sample[i], weight / (total + weight));
                total += weight;
            }
        }

        // Clips without a skeleton added nothing, so fading to a state that has only those lowers
        // the total and lets the given pose through.
        total *= Weight;
        bool[] moves = MaskFor(body);
        for (int i = 0; total > 0f && i < pose.Length; i++)
        {
            if (moves[i])
                pose[i] = total > 0.999f ? mixed[i] : BonePose.Mix(pose[i], mixed[i], total);
        }
    }

    private bool TryTake(Transition transition, float[] values)
    {
        if (!transition.TryTake(values))
            return false;
        Enter(transition.Target, transition.Fade, 0f);
        return true;
    }

    private void Report(Playback playback, List<ClipEvent> events)
    {
        if (Weight > 0f)
            playback.CollectEvents(events);
        animator.Notify(StateMoment.Playing, playback.View);
    }

    private void Fade(float seconds)
    {
        fadedSeconds += seconds;
        float arrived = Maths.Smooth(FadeProgress);
        foreach (Playback playback in playing)
            playback.Weight = playback == Newest ? arrived : playback.FadingFrom * (1f - arrived);
        if (fadedSeconds < fadeSeconds)
            return;
        animator.Notify(StateMoment.Left, Current.View);
        KeepLast(1);
    }

    private void KeepLast(int count)
    {
        while (playing.Count > count)
            Retire(0);
    }

    // Of the two oldest, the lighter hands its weight to the heavier.
    private void MergeOldest()
    {
        // Summed before Retire shifts the indices; handing over the sum keeps the layer's total
        // weight unchanged.
        float together = playing[0].Weight + playing[1].Weight;
        Retire(playing[0].Weight < playing[1].Weight ? 0 : 1);
        playing[0].Weight = together;
    }

    private void Retire(int index)
    {
        spare.Push(playing[index]);
        playing.RemoveAt(index);
    }

    private bool[] MaskFor(Skeleton body)
    {
        if (maskedBody == body)
            return mask;
        (maskedBody, mask) = (body, new bool[body.Count]);
        // Parents come before children, so one pass carries a named bone's mark to all its
        // descendants. An empty mask marks every bone.
        for (int i = 0; i < mask.Length; i++)
            mask[i] = layer.Mask.Length == 0 || layer.Mask.Contains(body[i].Name) || (i > 0 && mask[body[i].Parent]);
        return mask;
    }
}
