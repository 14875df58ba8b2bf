namespace Morvane.Game;

/// <summary>Health that announces changes to its maximum.</summary>
public class kxHealthController : HealthController
{
    public event Action<float>? onChangeMaxHealth;

    public override void ChangeMaxHealth(float value)
    {
        base.ChangeMaxHealth(value);
        onChangeMaxHealth?.Invoke(value);
    }
}
