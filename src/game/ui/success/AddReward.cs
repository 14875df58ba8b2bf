namespace Morvane.Game;

/// <summary>Passes the events of a success panel's count-up animation on to the panel.</summary>
public sealed class AddReward : Component
{
    public required SoundSource Sound;

    private int count;

    private StarredPanel successPanel => Owner.FindAbove<StarredPanel>()!;

    public void AddTotalReward()
    {
        successPanel.CalculateReward(count++);
        Sound.Play();
    }

    public void EnableNext() => successPanel.EnableBtns();

    protected override void OnDisabled() => count = 0;
}
