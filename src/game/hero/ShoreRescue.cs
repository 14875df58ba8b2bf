namespace Morvane.Game;

/// <summary>On the sea's trigger: puts the player back ashore, on foot if he came in anything that cannot walk.</summary>
public sealed class ShoreRescue : Component
{
    public required Func<Vector3, Pose> NearestShore;
    public required Template Splash;
    public required Sound SplashSound;

    protected override void OnStayed(Collider other)
    {
        if (Steerable.Current?.Owner is not { } steered || !other.Owner.IsWithin(steered))
            return;
        if (steered.Find<CharacterMotor>() is not { } walker)
        {
            Steerable.ReturnToHero();
            return;
        }

        // The trigger goes on reporting him for the rest of this step.
        Pose shore = NearestShore(steered.Position);
        if (steered.Position == shore.Position)
            return;
        walker.Teleport(shore);
        Camera.Main?.Owner.FindAbove<OrbitCamera>()?.Reset();
        Splash.PlayAt(shore.Position);
        Audio.Play(SplashSound);
        PlayController.Current?.Instruct("Washed ashore");
    }
}
