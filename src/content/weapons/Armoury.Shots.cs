/*
 * Builds what the weapons throw or leave in the air: the rocket and the grenade as templates, and
 * the lines for tracers and for the sword's streak. Both projectiles are an ExplosiveShot with
 * different settings. BuildGun gives Rocket to the launcher and BuildSword calls Swoosh; the two
 * kinds of line share the Light material.
 */
namespace Morvane.Content;

public sealed partial class Armoury
{
    private static readonly Material Light = new() { Shading = Shading.Unlit, Blending = Blending.Transparent, IsDoubleSided = true };

    public static Template Rocket { get; } = new(() =>
    {
        var rocket = new SceneObject("Rocket");
        rocket.Draw(WeaponDesigns.Rocket);
        SceneObject trail = rocket.AddChild("Trail", Vector3.Back * 0.3f);
        trail.AddEffect(Effects.RocketTrail, scale: 0.6f);
        rocket.Add(
            new ExplosiveShot { Blast = Effects.Explosion, BlastSound = Sounds.Explosion, Trail = trail, Speed = 38f, Damage = 300f });
        return rocket;
    });

    public static Template Grenade { get; } = new(() =>
    {
        var grenade = new SceneObject("Grenade") { LocalScale = new Vector3(1.8f) };
        grenade.Draw(WeaponDesigns.Grenade.MeshIn());
        return grenade.Add(new ExplosiveShot
        {
            Blast = Effects.Explosion,
            BlastSound = Sounds.Explosion,
            Speed = 17f,
            Gravity = 14f,
            Fuse = 1.7f,
            Bounces = true,
            Damage = 200f,
        }).Owner;
    });

    /// <summary>At the scene's root, so that streaks in flight outlast whoever fired them.</summary>
    public static TracerPool Tracers(int count)
    {
        // The lines are made up front, each on its own child, so the pool starts with exactly
        // count of them. Zero gives an empty pool, and a negative count throws.
        var pool = new SceneObject("Tracers");
        return pool.Add(new TracerPool
        {
            Lines = [.. Enumerable.Range(0, count).Select(_ => pool.AddChild("Tracer").Add(Tracer()))],
        });
    }

    private static Line Tracer() =>
        new() { Material = Light, Taper = Curve.Straight((0f, 0.25f), (1f, 1f)), StartColour = Palette.Yellow, EndColour = Palette.Orange };

    /// <summary>
    /// The taper is full at three quarters and falls to a tenth at the end, which brings 0.26 down
    /// to 0.026.
    /// </summary>
    private static Line Swoosh() => new()
    {
        Material = Light,
        Width = 0.26f,
        Taper = Curve.Straight((0f, 0f), (0.75f, 1f), (1f, 0.1f)),
        StartColour = Palette.Cyan.WithAlpha(0.3f),
        EndColour = Palette.Chalk,
    };
}
