/*
 * Gives a goat two launchers that fire from its mouth, timed by animation. A shot state swells the
 * mouthful, the clip's event at the end of the swelling fires the round, and the machine drops
 * back to rest. The state and cue names come from GoatSpit and LauncherController, so the clips
 * and those components must keep to the same ones. The meshes, templates and state machine are
 * made once and shared.
 */
namespace Morvane.Content;

/// <summary>What the goat spits: quick pellets, or a great gob that takes a while to work up.</summary>
public static class GoatCud
{
    private const float GobScale = 2.6f, RestSeconds = 0.12f;

    private static readonly Colour Green = Colour.Hex(0xA6E04A);

    /// <summary>Too small to see.</summary>
    private static readonly BonePose Swallowed = BonePose.Rest with { Scale = new Vector3(0.01f) };

    private static Mesh Glob =>
        field ??= MeshBuilder.Make(mesh => mesh.Ellipsoid(Vector3.Zero, new(0.13f, 0.13f, 0.22f), Finish.Glossy(Green)));

    /// <summary>
    /// Speed times life bounds the flight: 38 × 1.2 is about 46 for a pellet, and 26 × 1.2 about 31
    /// for a gob.
    /// </summary>
    private static Template Pellet => field ??= Round(damage: 20, scale: 1f, speed: 38f);

    private static Template Gob => field ??= Round(damage: 80, GobScale, speed: 26f);

    private static StateMachine Mouthfuls => field ??= new StateMachine("Mouthfuls", plan =>
    {
        plan.State(GoatSpit.RestState, Clip.Moving(GoatSpit.RestState, 1f, _ => Swallowed, loops: true));
        // The pellet's mouthful grows from 0.01 to 0.7 over 0.15 seconds, passing about 0.36
        // halfway. At 0.15 it vanishes and the cue fires, then 0.12 of rest makes the clip 0.27
        // long.
        plan.State(LauncherController.FirstShotState, Swelling(nameof(LauncherController.Weaponanim), 0.15f, 0.7f))
            .Then(GoatSpit.RestState, 0f);
        plan.State(LauncherController.SecondShotState, Swelling(nameof(LauncherController.Weaponanim1), 0.7f, 1.7f))
            .Then(GoatSpit.RestState, 0f);
    });

    public static void AddSpit(this SceneObject root, Animal goat)
    {
        // The sight is fixed to the goat's back and ignores the camera, so aiming follows the way
        // the body faces.
        Gunsight sight = root.AddChild("Spit sight", Vector3.Up * goat.Design.BackHeight)
            .Add(new Gunsight { FollowsCamera = false, LockAngle = 25f, Range = 40f });
        SceneObject mouthful = goat.Mouth.AddModel("Mouthful", Glob);
        // Pellets come first and gobs second, in step with the first and second shot states.
        AddLauncher("Pellets", Pellet, Sounds.Slurp, Sounds.Whoosh);
        AddLauncher("Gobs", Gob, Sounds.Goat, Sounds.HeavyWhoosh);
        mouthful.Add(new Animator(Mouthfuls));
        root.Add(new GoatSpit { Weapons = mouthful.Add(new WeaponControllerGoat { TargetTag = [Tags.Enemy, Tags.Dino, Tags.Traffic] }) });

        // Its clips set the pace, and it never runs dry.
        void AddLauncher(string name, Template round, Sound hawking, Sound spitting) => mouthful.AddChild(name).Add(new Launcher
        {
            Round = round,
            Muzzles = [goat.Mouth],
            Sight = sight,
            ShotSound = spitting,
            ReloadSound = hawking,
            MagazineSize = int.MaxValue,
        });
    }

    /// <summary>The mouthful swells at the lips, and is gone as the cue fires it.</summary>
    private static Clip Swelling(string cue, float seconds, float size) => Clip.Moving(
        cue,
        seconds + RestSeconds,
        time => time < seconds ? BonePose.Mix(Swallowed, Swallowed with { Scale = new Vector3(size) }, time / seconds) : Swallowed,
        events: [new ClipEvent(seconds, cue, Text: LauncherController.Fires)]);

    /// <summary>
    /// Scale governs looks and push together: at 2.6 a gob's trail is 0.416 wide and its shove 13,
    /// against 0.16 and 5 for a pellet. The hit radius stays at 0.15 for both.
    /// </summary>
    private static Template Round(int damage, float scale, float speed) => new(() =>
    {
        var round = new SceneObject("Cud");
        round.Add(new Trail { Seconds = 0.12f, Width = 0.16f * scale, Taper = Curve.Linear, StartColour = Green, EndColour = Green });
        SceneObject model = round.AddModel("Glob", Glob);
        model.LocalScale = new Vector3(scale);
        return round.Add(new Projectile
        {
            damage = damage,
            Speed = speed,
            Seeking = 120f,
            Radius = 0.15f,
            Shove = 5f * scale,
            LifeSeconds = 1.2f,
            Model = model,
            Impact = Effects.Splash,
            ImpactScale = 0.5f * scale,
            ImpactSound = Sounds.Splash,
        }).Owner;
    });
}
