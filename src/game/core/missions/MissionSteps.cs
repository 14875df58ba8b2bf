namespace Morvane.Game;

/// <summary>Shows a mission's steps one at a time: always the first whose test does not hold yet.</summary>
public sealed class MissionSteps : Component
{
    public required (SceneObject Step, Func<bool> IsDone)[] Steps;

    private SceneObject? current;

    /// <summary>The step to show now, or none when all are done.</summary>
    public SceneObject? Due
    {
        get
        {
            foreach (var (step, isDone) in Steps)
            {
                if (!isDone())
                    return step;
            }
            return null;
        }
    }

    protected override void OnFrame()
    {
        SceneObject? due = Due;
        if (due == current)
            return;
        current?.Hide();
        (current = due)?.Show();
    }
}
