namespace Morvane.Game;

/// <summary>The prize for finding every pumpkin, which is claimed by walking or driving into it.</summary>
public sealed class Halloween_Reward_Car : PlayerTrigger
{
    private const float ShownSeconds = 3f;

    private static bool isClaimed;

    /// <summary>It has a sound source.</summary>
    public required SceneObject UnlockCar_image;

    static Halloween_Reward_Car() => Engine.Started += static () => isClaimed = false;

    public event Action? Claimed;

    public static bool IsDue => !isClaimed && PumpkinCollection.CollectedPumpkin >= PumpkinCollection.Total;

    protected override void OnPlayerEntered()
    {
        if (isClaimed)
            return;
        isClaimed = true;
        UnlockCar_image.Show();
        Owner.Hide();
        UnlockCar_image.Get<SoundSource>().Play();
        After(ShownSeconds, Image_False);
        Claimed?.Invoke();
    }

    private void Image_False() => UnlockCar_image.Hide();
}
