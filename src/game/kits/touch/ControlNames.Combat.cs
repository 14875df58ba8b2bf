/*
 * Names the combat buttons as string constants, alongside the other control names of this class.
 */
namespace Morvane.Game;

public static partial class ControlNames
{
    public const string StrongAttack = "StrongAttack";
    public const string Reload = "Reload";
    public const string Scope = "Scope";
    public const string SwitchSide = "SwitchSide";
    public const string Grenade = "Grenade";
}
