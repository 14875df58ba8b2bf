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
        Controller = Root.AddWalker(new kxThirdPersonController { MaxHealth = 200f, HealingRate = 8f, HealingStep = 10f });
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

    /// <summary>For a sound that is heard so often that it would grate at one pitch.</summary>
    private kxAudioClipPlayer AddSound(Sound sound, float volume)
    {
        SoundSource source = Root.AddChild("Sound").Add(new SoundSource());
        return source.Owner.Add(new kxAudioClipPlayer { Source = source, clip = sound, volume = volume });
    }

    private void AddBody()
    {
        Root.Add(new Ragdoll(Person.Rig, Layers.Ragdoll));
        Root.Add(new CharacterRagdoll());
        Root.Add(new GenericAnimation());
        Actions = Root.Add(new kxGenericAction());
        Root.Add(new kxLandingRoll { stamina = 20f, staminaRecoveryDelay = 0.8f }).OnStartAction += AddSound(Sounds.Roll, 0.7f).Play;
        Root.AddFeedback(Sounds.Steps, Sounds.Hurt).Streaks = Person.Rig.AddStreaks();
    }
}
