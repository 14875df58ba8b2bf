namespace Morvane.Content;

/// <summary>Builds the open-world hero and his camera, both at the scene's root. Each concern fits him out in a file of its own.</summary>
public sealed partial class OpenWorldHero
{
    public const string Name = "Gangster";

    public OpenWorldHero(Pose start)
    {
        Root = new SceneObject(Name) { Pose = start, Tag = Tags.Player, Layer = Layers.Player };
        Input = Root.Add(new kxShooterMeleeInput());
        Person = Root.AddPerson(Cast.Hero, HeroMachine.Machine, inParts: true);
        Controller = Root.AddWalker(new kxThirdPersonController { MaxHealth = 200f, HealingRate = 8f });
        Input.Orbit = Camera = OrbitRig.Build(Root);
        Head = Root.Add(new HeadTracking());
        Root.Add(new Steerable());

        AddBody();
        AddClimbing();
        AddFlight();
        AddRope();
        AddWeapons();
        AddRiding();
    }

    public SceneObject Root { get; }

    public Person Person { get; }

    public kxThirdPersonController Controller { get; }

    public kxShooterMeleeInput Input { get; }

    public kxThirdPersonCamera Camera { get; }

    public HeadTracking Head { get; }

    public kxGenericAction Actions { get; private set; } = null!;

    private void AddBody()
    {
        Root.Add(new Ragdoll(Person.Rig, Layers.Ragdoll));
        Root.Add(new CharacterRagdoll());
        Root.Add(new GenericAnimation());
        Actions = Root.Add(new kxGenericAction());
        Root.Add(new kxLandingRoll { stamina = 20f, staminaRecoveryDelay = 0.8f }).OnStartAction += () => Audio.Play(Sounds.Roll, 0.7f);
        Root.Add(new CharacterFeedback
        {
            StepEvent = Gait.Footstep,
            Steps = Sounds.Steps,
            Jump = Sounds.Jump,
            Land = Sounds.Land,
            Roll = Sounds.Roll,
            Hurt = Sounds.Hurt,
            HurtFlash = Palette.Red.WithAlpha(0.7f),
            StepDust = Effects.Footstep,
            LandingDust = Effects.Dust,
            Wind = Root.AddChild("Wind").Add(new SoundSource { Sound = Sounds.WindLoop, Loops = true, PlaysOnEnable = true, Volume = 0f }),
            Streaks = [.. Enum.GetValues<Limb>().Select(Streak)],
        });
    }

    private Trail Streak(Limb limb) => Person.Rig[limb].AddChild("Streak").Add(new Trail
    {
        Seconds = 0.11f,
        Width = 0.035f,
        Taper = Curve.Straight((0f, 0.3f), (1f, 1f)),
        StartColour = Palette.Chalk.WithAlpha(0f),
        EndColour = Palette.Chalk.WithAlpha(0.7f),
        IsEmitting = false,
    });
}
