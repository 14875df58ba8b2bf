/*
 * Places a floating, spinning coil that gives rope to whoever sets off its trigger. The trigger
 * acts by itself and calls the collectable, whose events then play either the pickup's sound and
 * sparkle or the error sound for a full supply.
 */
namespace Morvane.Content;

/// <summary>Coils of rope, for places where the hero's ropes are limited.</summary>
public static class RopePickups
{
    private const float Height = 1f;

    /// <param name="ground">The point that it floats above.</param>
    public static kxGrapplingRopeCollectable Place(Vector3 ground, int amount = 2, SceneObject? parent = null)
    {
        var pickup = new SceneObject("Rope pickup", parent) { Position = ground + Vector3.Up * Height, Layer = Layers.Triggers };
        SceneObject coil = pickup.AddChild("Coil");
        coil.LocalScale = new Vector3(1.5f);
        coil.Draw(PropModels.RopePickup);
        coil.Add(new Animator(Spinning));
        // Centred on the pickup, 1 above the ground, with a radius of 1, so it just reaches the
        // ground.
        pickup.Add(new SphereCollider { IsTrigger = true, Radius = Height });

        kxGrapplingRopeCollectable ropes = pickup.Add(new kxGrapplingRopeCollectable { amount = amount });
        pickup.Add(new TriggerAction { IsAutomatic = true }).Performed += _ => ropes.CollectGrapplingRope();
        ropes.onReachedMaxAmount += () => Audio.Play(Sounds.Error, 0.5f);
        ropes.onCollected += () =>
        {
            Audio.Play(Sounds.Pickup);
            Effects.Sparkle.PlayAt(pickup.Position);
        };
        return ropes;
    }

    /// <summary>
    /// One machine serves all the coils. In 3 seconds the yaw makes 120 x 3 = 360 degrees and the
    /// bob 3 / 1.5 = 2 whole waves, so the loop closes without a jump.
    /// </summary>
    private static StateMachine Spinning => field ??= StateMachine.Playing(Clip.Moving(
        "Spin",
        3f,
        seconds => new BonePose(Quaternion.FromYaw(120f * seconds), Vector3.Up * 0.08f * Rhythm.Sine(seconds / 1.5f), Vector3.One),
        loops: true));
}
