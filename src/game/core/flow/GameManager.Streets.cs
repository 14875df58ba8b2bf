namespace Morvane.Game;

public sealed partial class GameManager
{
    private const float SweepDistance = 65f;
    private const int KillsForPolice = 3;

    /// <summary>Hidden until a chase.</summary>
    public SceneObject[] Police_Cars = [];

    /// <summary>Its child 0 is the fill.</summary>
    public SceneObject Busted_police_Bar = null!;

    /// <summary>The fans that the last check found.</summary>
    public Girls_Controller[] civilians { get; private set; } = [];

    /// <summary>Since the police were last called.</summary>
    public int KilledCivilian { get; private set; }

    /// <summary>Replaces every fan who has been left far behind by somebody near.</summary>
    public void Civilianscheck()
    {
        civilians = [.. Lookup.All<Girls_Controller>()];
        foreach (Girls_Controller fan in civilians.Where(fan => fan.Owner.DistanceTo(Streets.PlayerBody!) > SweepDistance))
        {
            fan.Owner.Destroy();
            Crowd.Instance?.SpwnPedistainCustome();
        }
    }

    public void KillCivilian()
    {
        if (++KilledCivilian < KillsForPolice)
            return;
        KilledCivilian = 0;
        PoliceSpawning.instance.IfExists()?.EnemiesAttack();
    }
}
