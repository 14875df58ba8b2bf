namespace Morvane.Game;

/// <summary>One of the ten hidden pumpkins. Its first two children are what draws the eye to it.</summary>
public sealed class PumpkinCollection : PlayerTrigger
{
    public const int Total = 10;

    private const float LingerSeconds = 2f;

    public required Label PumpkinBarText, RemainingPumpkinText;

    /// <summary>It has a sound source.</summary>
    public required SceneObject PumpkinParticles;

    static PumpkinCollection() => Engine.Started += static () => CollectedPumpkin = 0;

    public event Action? Collected;

    /// <summary>Since the game started. The pumpkins come back with the scene, and are counted again.</summary>
    public static int CollectedPumpkin { get; private set; }

    public static string Tally => $"{CollectedPumpkin}/{Total}";

    protected override void OnPlayerEntered()
    {
        // A vehicle comes in with several colliders at once.
        BoxCollider trigger = Owner.Get<BoxCollider>();
        if (!trigger.Enabled)
            return;
        trigger.Enabled = Owner.Get<MeshView>().Enabled = false;
        Owner.Children[0].Hide();
        Owner.Children[1].Hide();
        PumpkinParticles.Show();
        PumpkinParticles.Get<SoundSource>().Play();

        CollectedPumpkin++;
        PumpkinBarText.Text = Tally;
        RemainingPumpkinText.Text = $"Find {Total - CollectedPumpkin} More to Unlock Special Halloween Reward";
        After(LingerSeconds, OffThings);
        Collected?.Invoke();
    }

    private void OffThings()
    {
        Owner.Hide();
        PumpkinParticles.Hide();
    }
}
