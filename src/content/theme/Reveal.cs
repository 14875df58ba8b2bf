namespace Morvane.Content;

/// <summary>Shows some objects one after another, on real time, whenever its own object is shown.</summary>
public sealed class Reveal : Component
{
    public required SceneObject[] Items;
    public required float Interval;

    /// <summary>The item with this index has just been shown.</summary>
    public event Action<int>? Revealed;

    public event Action? Finished;

    protected override void OnEnabled()
    {
        Items.Hide();
        Run(ShowInTurn());
    }

    private IEnumerable<Wait> ShowInTurn()
    {
        for (int i = 0; i < Items.Length; i++)
        {
            yield return Wait.RealSeconds(Interval);
            Items[i].Show();
            Revealed?.Invoke(i);
        }
        yield return Wait.RealSeconds(Interval);
        Finished?.Invoke();
    }
}
