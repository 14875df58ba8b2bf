namespace Morvane.Game;

/// <summary>Offers the hero a ride on a standing animal, which a playable copy replaces until he gets off.</summary>
public sealed class Ride_on_To_Animals : Component
{
    private const float StepDown = 0.6f, FarthestDrop = 300f;

    /// <summary>Its root has a motor; a camera rig and a <see cref="Perch"/> are among its children.</summary>
    public required Template Animal_to_Ride;

    public required SceneObject Dummy_Animal;

    /// <summary>What the player calls it.</summary>
    public required string animalType;

    /// <summary>The HUD that all the rides share.</summary>
    public required SceneObject Hud;

    public SceneObject RideEnterAnimal = null!, RideExitAnimal = null!;

    /// <summary>The hero, while he is in reach or riding.</summary>
    public SceneObject? Player { get; private set; }

    public SceneObject? instantiatedanimal { get; private set; }

    public SceneObject? AnimalCamera { get; private set; }

    private static GameManager Game => GameManager.Instance!;

    public void RideAnimal()
    {
        if (Player is null || instantiatedanimal is not null)
            return;
        SceneObject animal = instantiatedanimal = Animal_to_Ride.Spawn(Dummy_Animal.Pose);
        animal.Get<Steerable>().Dismiss = RideAnimal_Exit;
        Dummy_Animal.Hide();
        Game.LeaveHero(animal, animal.Pose);
        animal.FindBelow<Perch>()!.Seat(Game.Gangster);
        FindCamera();
        RideEnterAnimal.Hide();
        RideExitAnimal.Show();
        Hud.Show();
    }

    public void RideAnimal_Exit()
    {
        if (instantiatedanimal is not { } animal)
            return;
        (instantiatedanimal, AnimalCamera, Player) = (null, null, null);
        RideExitAnimal.Hide();
        Hud.Hide();
        animal.FindBelow<Perch>()!.Vacate();
        Game.ResumeHero(animal, Dismounting.Beside(animal, Vector3.Left * (animal.Get<CharacterMotor>().Radius + StepDown)));

        // Left in the middle of a jump, it would stand on the air, out of his reach for good.
        Pose end = animal.Pose;
        bool isAboveGround = Physics.CastRay(end.Position + Vector3.Up, Vector3.Down, out Hit ground, FarthestDrop, Layers.Scenery);
        Dummy_Animal.Pose = isAboveGround ? end with { Position = ground.Point } : end;
        Dummy_Animal.Show();
        animal.Destroy();
    }

    public void FindCamera() => AnimalCamera = instantiatedanimal?.FindBelow<kxThirdPersonCamera>()?.Owner;

    protected override void OnEntered(Collider other)
    {
        if (Game.IsHeroOnFoot(other.Owner))
            Offer(Game.Gangster);
    }

    protected override void OnLeft(Collider other)
    {
        if (other.Owner == Player)
            Offer(null);
    }

    // A hero who changes form beside the animal never leaves the volume: he is hidden inside it.
    protected override void OnFrame()
    {
        if (Player is not null && instantiatedanimal is null && !Game.IsHeroOnFoot(Player))
            Offer(null);
    }

    private void Offer(SceneObject? hero) => (Player, RideEnterAnimal.IsShown) = (hero, hero is not null);
}
