namespace Morvane.Game;

/// <summary>The animator names that the fighting inputs use.</summary>
public static class CombatParameters
{
    /// <summary>An <see cref="ArmPosture"/>.</summary>
    public const string Posture = "Posture";

    /// <summary>While true he does the <see cref="SpecialAttack"/> as soon as he is free to.</summary>
    public const string WantsSpecialAttack = "weakattack";

    public const string SpecialAttack = "SpecialAttack";
}
