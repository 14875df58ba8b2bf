/*
 * Gives the hero his hands, bag, holster, fists, gun, grenades and lock-on, and ties their events
 * to sounds and sparks. Order matters in AddWeapons: the hand needs its socket and the equip area
 * needs the bag's rack. The constructor calls it before AddRiding, which writes hold shifts into
 * Gunner.
 */
namespace Morvane.Content;

public sealed partial class OpenWorldHero
{
    private const int StartingGrenades = 3, TracerCount = 16;

    /// <summary>Carries whatever he holds.</summary>
    public SceneObject RightHandler { get; private set; } = null!;

    public ItemBag Bag { get; private set; } = null!;

    public Holster Holster { get; private set; } = null!;

    public Marksman Gunner { get; private set; } = null!;

    private void AddWeapons()
    {
        RightHandler = Person.RightHand.AddChild("RightHandler");
        Root.Add(new WeaponHand { Socket = RightHandler });
        Bag = Root.Add(new ItemBag());
        Root.Add(new kxEquipAreaControl { area = Bag.Rack });
        Holster = Root.Add(new kxDrawHideShooterWeapons());

        // The layers that his fists can strike.
        LayerSet targets = LayerSet.Of(Layers.Enemy, Layers.People, Layers.Ragdoll, Layers.Vehicle, Layers.Props);
        Root.Add(new MeleeFighter { Fists = MeleeStyles.Fists, Targets = targets }).Blocked += () =>
        {
            Audio.Play(Sounds.Block);
            // The point is given in his own space, at shoulder height and 0.45 ahead, and turned
            // into world space when the block happens, so the sparks follow where he then stands
            // and faces.
            Effects.BulletImpact.PlayAt(Root.ToWorld(new Vector3(0f, HumanRig.ShoulderHeight, 0.45f)), Root.Forward, 1.5f);
        };
        Gunner = Root.Add(new Marksman
        {
            Tracers = Armoury.Tracers(TracerCount),
            Ricochet = Effects.BulletImpact,
            Wound = Effects.Hit,
            ImpactSound = Sounds.BulletHit,
        });
        Gunner.Scored += () => Audio.Play(Sounds.Tick, 0.7f, 1.4f);

        // The model in his left hand starts hidden and is handed to the belt as InHand, apart from
        // the grenade that the belt throws.
        SceneObject grenade = Person.LeftHand.AddModel("Grenade", WeaponDesigns.Grenade.MeshIn());
        grenade.Hide();
        Root.Add(new GrenadeBelt { Grenade = Armoury.Grenade, InHand = grenade, ThrowSound = Sounds.Whoosh, Count = StartingGrenades });
        Root.Add(new kxLockOnShooter { lockCameraSpeed = 12f }).Locked += () => Audio.Play(Sounds.Tick, 0.8f, 0.8f);
    }
}
