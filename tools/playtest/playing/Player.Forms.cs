namespace Morvane.Playtest;

public sealed partial class Player
{
    /// <summary>Walks on to a pad or up to a pod, and accepts what its banner offers.</summary>
    public void AcceptBanner(SceneObject banner, Vector3 place)
    {
        WalkTo(place, within: 0.3f, until: () => banner.IsActive);
        Expect(banner.IsActive, $"\"{banner.Name}\" is offered");
        Wait(0.4f);
        Press(Key.E);
    }

    /// <summary>Chases a creature and bites it until it is dead.</summary>
    public void Hunt(CoinCreature prey)
    {
        const float PouncingDistance = 4f, HuntSeconds = 90f;
        RepeatUntil(
            () =>
            {
                WalkTo(prey.Owner, PouncingDistance);
                Press(Key.MouseLeft);
                Wait(0.7f);
            },
            () => !prey.scriptCalled,
            $"{prey.Owner.Name} is brought down",
            HuntSeconds);
    }
}
