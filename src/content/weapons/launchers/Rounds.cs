/*
 * Builds the templates for bullets and rockets, which VehicleGuns hands to its launchers. Each
 * template wraps a function that makes a root object, hangs the model and effects on it and adds a
 * Projectile that holds the settings and refers to those children. Templates and the slug mesh are
 * made when first read and then shared.
 */
namespace Morvane.Content;

/// <summary>What launchers fire.</summary>
public static class Rounds
{
    /// <summary>
    /// RocketDamage belongs to the rocket's own Projectile; BlastDamage goes to both damage
    /// components of its explosion.
    /// </summary>
    private const int BulletDamage = 8, RocketDamage = 25, BlastDamage = 75;
    private const float BlastRadius = 6f, BlastForce = 5000f;

    private static readonly Material Glow = new() { Shading = Shading.Unlit, Blending = Blending.Transparent, IsDoubleSided = true };

    public static Template Bullet => field ??= new Template(() =>
    {
        var round = new SceneObject("Bullet");
        round.Add(new Trail
        {
            Material = Glow,
            Seconds = 0.09f,
            Width = 0.3f,
            Taper = Curve.Through((0f, 0.2f), (1f, 1f)),
            StartColour = Palette.Red.WithAlpha(0.4f),
            EndColour = Palette.Yellow,
        });
        // At a steady 110 for 1.6 seconds a bullet covers 176 units; the rocket's 70 for 2.5
        // seconds comes to nearly the same, 175.
        return round.Add(new Projectile
        {
            damage = BulletDamage,
            Speed = 110f,
            Seeking = 240f,
            LifeSeconds = 1.6f,
            Model = AddModel(round, Slug, 1f),
            Impact = Effects.BulletImpact,
            ImpactScale = 2.2f,
            ImpactSound = Sounds.BulletHit,
        }).Owner;
    });

    public static Template Rocket => field ??= new Template(() =>
    {
        var round = new SceneObject("Rocket");
        // Hidden while the rocket flies, and handed to the Projectile below as its Blast.
        var blast = new SceneObject("Blast", round) { IsShown = false };
        blast.Add(new Damage1 { Explosive = true, damage = BlastDamage, ExplosionRadius = BlastRadius, ExplosionForce = BlastForce });
        // The same damage and radius as the component above but no force, so that a body reached
        // by both is pushed by one alone.
        blast.Add(new DamageHero { Explosive = true, damage = BlastDamage, ExplosionRadius = BlastRadius, ExplosionForce = 0f });
        return round.Add(new Projectile
        {
            damage = RocketDamage,
            Speed = 70f,
            Seeking = 200f,
            Radius = 0.2f,
            Shove = 9f,
            LifeSeconds = 2.5f,
            LingerSeconds = 0.8f,
            Model = AddModel(round, WeaponDesigns.Rocket, 1.8f),
            Blast = blast,
            Exhaust = round.AddEffect(Effects.RocketTrail, Vector3.Back * 0.5f),
            Impact = Effects.Explosion,
            ImpactScale = 1.4f,
            ImpactSound = Sounds.Explosion,
        }).Owner;
    });

    private static Mesh Slug => field ??= MeshBuilder.Make(mesh =>
        mesh.Ellipsoid(Vector3.Zero, new Vector3(0.09f, 0.09f, 0.5f), Finish.Glowing(Palette.Yellow), 6));

    /// <summary>
    /// The mesh goes on a child so that its scale leaves the round's trail, blast and exhaust
    /// alone. At 1.8 the 49 centimetre rocket is drawn about 88 long.
    /// </summary>
    private static SceneObject AddModel(SceneObject round, Mesh mesh, float scale)
    {
        MeshView view = round.AddChild("Model").Draw(mesh);
        (view.CastsShadow, view.Owner.LocalScale) = (false, new Vector3(scale));
        return view.Owner;
    }
}
