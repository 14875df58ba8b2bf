/*
 * Runs an iterator step by step, each yielded Wait saying when the next step is due. Begin takes
 * the first step at once and puts the routine in a shared roster, which ResumeDue walks. Either
 * value of atEndOfFrame passes over the other kind of wait, so both calls are needed. A routine
 * also ends when its runner's RoutineGeneration changes.
 */
namespace Morvane.Platform;

/// <summary>An iterator that a component runs over several frames.</summary>
public sealed class Routine
{
    private static readonly Roster<Routine> Running = new();

    private readonly Component runner;
    private readonly IEnumerator<Wait> steps;
    private readonly int generation;
    private long waitingSince;
    private bool hasEnded;

    private Routine(Component runner, IEnumerator<Wait> steps) =>
        (this.runner, this.steps, generation) = (runner, steps, runner.RoutineGeneration);

    public bool IsRunning => !hasEnded && generation == runner.RoutineGeneration;

    public void Stop() => hasEnded = true;

    internal static Routine Begin(Component runner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(runner, steps.GetEnumerator());
        if (!runner.Owner.IsActive || runner.IsDestroyed)
        {
            Log.Debug($"{runner} is inactive and cannot run a routine.");
            routine.Stop();
            return routine;
        }
        routine.Resume(isFirstStep: true);
        Running.Add(routine);
        return routine;
    }

    internal static void ResumeDue(bool atEndOfFrame)
    {
        foreach (Routine routine in Running)
        {
            if (!routine.IsRunning)
                Running.Remove(routine);
            else if (routine.MayResume(atEndOfFrame))
                routine.Resume(isFirstStep: false);
        }
    }

    /// <summary>
    /// A timed or next-frame wait yielded in frame 10 is first looked at in frame 11; a condition,
    /// a routine or an end-of-frame wait may be over within frame 10.
    /// </summary>
    private bool MayResume(bool atEndOfFrame) =>
        steps.Current.IsForEndOfFrame == atEndOfFrame
        && (atEndOfFrame || steps.Current.CanEndAtOnce || waitingSince < Clock.FrameNumber);

    private void Resume(bool isFirstStep)
    {
        try
        {
            if (!isFirstStep && !steps.Current.IsOver)
                return;
            // Waits that are already over are passed without losing a frame. IsRunning is tested
            // first because Current has no meaning once MoveNext returns false.
            do
                hasEnded |= !steps.MoveNext();
            while (IsRunning && steps.Current.CanEndAtOnce && steps.Current.IsOver);
            waitingSince = Clock.FrameNumber;
        }
        catch (Exception failure)
        {
            hasEnded = true;
            Log.Error($"A routine of {runner} failed: {failure}");
        }
    }
}
