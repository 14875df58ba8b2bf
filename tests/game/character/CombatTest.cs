namespace Morvane.Tests;

/// <summary>The hero on an open floor with the armoury to hand, and people to hit.</summary>
public abstract class CombatTest : HeroTest
{
    protected const float Health = 1000f;

    protected Armoury Armoury { get; } = new();

    /// <summary>Has two colliders, as a car has several, so that a blow counted twice shows.</summary>
    protected static HealthController Victim(Vector3 feet) => new Template(() =>
    {
        var victim = new SceneObject("Victim") { Layer = Layers.Enemy };
        victim.Add(new CapsuleCollider { Radius = 0.35f, Height = 2f, Centre = Vector3.Up });
        victim.Add(new SphereCollider { Radius = 0.3f, Centre = Vector3.Up });
        victim.Add(new HealthController { MaxHealth = Health });
        victim.AddLockOnTarget("Victim");
        return victim;
    }).Spawn(new Pose(feet)).Get<HealthController>();

    protected static float LossOf(HealthController victim) => Health - victim.currentHealth;

    /// <summary>Takes a gun as the loadout grants it, and looks level.</summary>
    protected Firearm Arm(Equipment gun)
    {
        Hero.Bag.Equip(gun);
        Hero.Gunner.AimSet();
        Hero.Camera.Pitch = 0f;
        RunSeconds(1f);
        return Hero.Gunner.Drawn!;
    }

    /// <summary>The place on the floor under the crosshair's line, so far ahead of him.</summary>
    protected Vector3 UnderCrosshair(float ahead) => new(Hero.Camera.Owner.Position.X, 0f, ahead);
}
