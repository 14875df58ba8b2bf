namespace Morvane.Game;

/// <summary>Reports an officer's defeat, which lets the next one in.</summary>
public sealed class ReSpawn : Component
{
    public void Respawn_Police() => PoliceSpawning.instance.IfExists()?.CountKill();
}
