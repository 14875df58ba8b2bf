namespace Morvane.Content;

/// <summary>The ways a person fights at close quarters, and the states that each needs.</summary>
public static class MeleeStyles
{
    public static MeleeStyle Fists => field ??= new MeleeStyle
    {
        Combo = [Punches.Jab.Name, Punches.Cross.Name, Punches.Hook.Name, Punches.Kick.Name],
        Strong = Punches.Uppercut.Name,
        Swing = Sounds.Whoosh,
        Impact = Sounds.Punch,
        HeavyImpact = Sounds.HeavyPunch,
        Effect = Effects.Hit,
    };

    /// <summary>For someone whose hands are full.</summary>
    public static MeleeStyle Kicking => field ??= Fists with { Combo = [Punches.Kick.Name], Strong = Punches.Kick.Name };

    /// <summary>Serves for a baton or a bat too.</summary>
    public static MeleeStyle Sword => field ??= new MeleeStyle
    {
        Combo = [SwordPlay.Slash.Name, SwordPlay.Backslash.Name, SwordPlay.Chop.Name],
        Strong = SwordPlay.Whirl.Name,
        Swing = Sounds.SwordSwing,
        Impact = Sounds.SwordHit,
        HeavyImpact = Sounds.SwordHit,
        Effect = Effects.Hit,
        Damage = 40f,
        Reach = 1.9f,
        Width = 1.9f,
    };

    /// <summary>Adds the attacks of both styles to a machine.</summary>
    /// <param name="plan">The machine.</param>
    /// <param name="rest">The state that an attack ends in.</param>
    /// <param name="speed">The hero's is 1, which is too quick to see coming; about 0.5 suits an enemy.</param>
    public static void AddAttacks(this MachinePlan plan, string rest, float speed = 1f)
    {
        Clip[] attacks =
        [
            Punches.Jab, Punches.Cross, Punches.Hook, Punches.Kick, Punches.Uppercut, Punches.SpinKick,
            SwordPlay.Slash, SwordPlay.Backslash, SwordPlay.Chop, SwordPlay.Whirl,
        ];
        foreach (Clip attack in attacks)
            plan.State(attack.Name, attack).Tagged(MeleeFighter.AttackTag).AtSpeed(speed).Then(rest, 0.25f);
    }
}
