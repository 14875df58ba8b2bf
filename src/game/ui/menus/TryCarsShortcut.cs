/*
 * Runs one endless routine while enabled; OnDisabled stops it, so that enabling again does not
 * leave two cycles competing. Three children show as 0, 1, 2, 0.
 */
namespace Morvane.Game;

/// <summary>Shows its children one at a time, round and round.</summary>
public sealed class TryCarsShortcut : Component
{
    public float toggleInterval = 2f;

    protected override void OnEnabled() => Run(Cycle());

    protected override void OnDisabled() => StopRoutines();

    private IEnumerable<Wait> Cycle()
    {
        for (int index = 0; Owner.Children.Count > 0; index++)
        {
            Owner.Children.ShowOnly(index % Owner.Children.Count);
            yield return Wait.Seconds(toggleInterval);
        }
    }
}
