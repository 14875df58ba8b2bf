namespace Morvane.Playtest;

// Dealing with the people of the streets.
public sealed partial class Player
{
    /// <summary>The nearest of a kind who is on his feet.</summary>
    public T? Nearest<T>(Func<T, bool>? among = null) where T : Component => Lookup.All<T>()
        .Where(one => one.Owner.Find<Casualty>() is not { IsDown: true } && among?.Invoke(one) != false)
        .MinBy(one => one.Owner.DistanceTo(Body));

    /// <summary>Goes after whoever is named at the moment and hits him at arm's length, until something has come about.</summary>
    public void BeatUntil(Func<Component?> victim, Func<bool> done, string what, float reach = 1.4f, float seconds = 60f)
    {
        RepeatUntil(
            () =>
            {
                if (victim()?.Owner is not { } target)
                    return;
                WalkTo(target, reach, () => done() || victim()?.Owner != target);
                if (done() || target.DistanceTo(Body) > 2f * reach)
                    return;
                LookTowards((target.Position - Body.Position).Yaw);
                Press(Key.MouseLeft);
                Wait(0.2f);
            },
            done,
            what,
            seconds);
    }

    /// <summary>Knocks down townspeople until the police are called.</summary>
    public PoliceSpawning RaisePolice()
    {
        PoliceSpawning police = PoliceSpawning.instance!;
        BeatUntil(() => Nearest<Passerby>(one => !one.IsPanicking || one.target is null), () => police.Attack, "the police are called");
        return police;
    }

    /// <summary>Beats every officer of the present star, and waits for the next star's.</summary>
    public void EarnNextStar(PoliceSpawning police)
    {
        int star = police.star;
        BeatUntil(() => Nearest<Assailant>(), () => police.star > star, $"the officers of star {star} are beaten");
        WaitUntil(() => police.curr_Enemies > 0, "more officers come");
    }
}
