namespace Morvane.Game;

/// <summary>How the upper body is held over whatever the legs do. The values of <see cref="CombatParameters.Posture"/>.</summary>
public enum ArmPosture
{
    Free,
    Block,
    Blade,
    BladeBlock,
    Pistol,
    LongGun,
    Throw,
}
