namespace Morvane.Game;

/// <summary>Shows a mission's steps one at a time: always the first whose test does not hold yet.</summary>
public sealed class MissionSteps : Component
{
    public required (SceneObject Step, Func<bool> IsDone)[] Steps;

    private SceneObject? current;

    protected override void OnFrame()
    {
        SceneObject? due = null;
        for (int i = 0; due is null && i < Steps.Length; i++)
            due = Steps[i].IsDone() ? null : Steps[i].Step;
        if (due == current)
            return;
        current?.Hide();
        (current = due)?.Show();
    }
}
