/*
 * Assembles complete bodies for the player: a visible figure first, then the steering, and then
 * whatever the form has of its own, such as attacks, a rider, spit or wings. The public methods
 * choose the parts, and the private ones fit what several forms have in common. All bodies go
 * through AddSteering, which ties them to the one hero's health and to the same way back. Flight
 * builds on the steering, so AddFlight has to come after it.
 */
using static Morvane.Game.CharacterParameters;

namespace Morvane.Content;

/// <summary>Builds the bodies that the player steers in place of the hero's. Each has its camera rig as a child.</summary>
/// <param name="hero">Whose health they share.</param>
/// <param name="dismiss">Hands the player back to the hero.</param>
public sealed class FormBodies(HealthController hero, Action dismiss)
{
    private const float CruiseSpeed = 27f, ClimbSpeed = 15f;
    private const float RiderHeight = 0.85f;

    /// <summary>
    /// Flying blends on the vertical input: hovering at 0, full flight from 0.85, and a mixture
    /// between them.
    /// </summary>
    private static StateMachine WingedGoatMachine => field ??= AnimalMachines.Walker(Animals.WingedGoat).Extended(
        "Winged goat",
        static plan => plan.State(
            CharacterStates.Fly,
            new LineBlend(InputVertical, (0f, Animals.WingedGoat.Clips.Hover), (0.85f, Animals.WingedGoat.Clips.Fly))));

    /// <summary>A form that hunts.</summary>
    public SceneObject Predator(Beast beast)
    {
        // Tagged as an animal, where the other bodies here carry the player's tag.
        var root = new SceneObject($"{beast.Model.Name} form") { Tag = Tags.Animal };
        AddBeast(root, beast);
        return root;
    }

    /// <summary>An animal with a saddle for the hero.</summary>
    public SceneObject Ride(Beast beast)
    {
        var root = new SceneObject($"Ridden {beast.Name}") { Tag = Tags.Player };
        Animal animal = AddBeast(root, beast, isSaddled: true);
        // The rider hangs from the animal's seat, so he follows its back as it moves, and his
        // astride pose is made for this particular beast.
        SceneObject saddle = animal.Seat.AddChild("Rider", RidingPoses.Origin);
        saddle.Add(new Animator(RidingPoses.Astride(beast)));
        saddle.Add(new Perch());
        return root;
    }

    public SceneObject Goat()
    {
        var root = new SceneObject(Car_Enter_Button.GoatName) { Tag = Tags.Player };
        Animal goat = AddBeast(root, Beast.Goat);
        // AccessoryPictures looks for this component on the player's goat and copies its material,
        // which is how the shop's preview comes to wear the same coat.
        root.Add(new CustomGoatFunctions { goatTextures = GoatCoats.All, goatMaterial = goat.View });
        root.AddOutfit(goat);
        root.AddTongue(goat);
        root.AddSpit(goat);
        return root;
    }

    public SceneObject WingedGoat()
    {
        var root = new SceneObject("Winged goat") { Tag = Tags.Player };
        Animal goat = root.AddAnimal(Animals.WingedGoat, WingedGoatMachine);
        // On foot it borrows the ordinary goat's motor, and so its capsule size and speeds. It is
        // built without AddBeast, so it gets no AnimalAttacks.
        AddSteering(root, Motor(Beast.Goat), new CameraFraming(4f, 1.3f), [Sounds.Hoof], Sounds.Goat);
        AddFlight(root, goat.Rig, new CameraFraming(3f, 1.7f, 0.5f));
        return root;
    }

    public SceneObject WingedHuman()
    {
        var root = new SceneObject("Winged human") { Tag = Tags.Player };
        Person flyer = root.AddPerson(Cast.FlyingRam, HeroMachine.Machine);
        var motor = new kxThirdPersonController { SafeDrop = 0f, SprintStamina = 0f };
        AddSteering(root, motor, new CameraFraming(4.4f, 1.6f), Sounds.Steps, Sounds.Hurt);
        AddFlight(root, flyer.Rig, new CameraFraming(3.4f, 2f, 0.5f));
        // WingBeat is handed the FlyMode that AddFlight has just put on the root, so these two
        // lines can't change places.
        root.Add(new WingBeat(flyer.Rig, root.Get<FlyMode>()));
        return root;
    }

    // The capsule is wider than the animal, to keep most of its length out of the walls.
    private static kxThirdPersonController Motor(Beast beast) => new()
    {
        Radius = MathF.Max(beast.Model.Radius, beast.Model.Reach * 0.5f),
        Height = MathF.Max(beast.Model.Height, beast.Model.Reach + 0.3f),
        FreeStyle = new MoveStyle { RunSpeed = beast.RunSpeed, SprintSpeed = beast.SprintSpeed, Response = 7f, TurnResponse = 9f },
        jumpHeight = beast.JumpSpeed,
        SafeDrop = 0f,
        SprintStamina = 0f,
    };

    private static void AddFlight(SceneObject root, Rig rig, CameraFraming framing)
    {
        // The orbit comes from the input component that AddSteering adds. Without that earlier
        // call there would be no framings to extend.
        Dictionary<string, CameraFraming> framings = root.Get<CharacterInput>().Orbit!.Framings;
        // The wall room is set before the boosting view is derived, so both views get it. Boosting
        // then differs in distance and field of view: the winged goat's camera closes from 3 to
        // 2.2.
        framing = framing with { WallRoom = OrbitCamera.FlyingWallRoom };
        (framings[CameraStates.Flying], framings[CameraStates.Boosting]) = (framing, framing with { Distance = 2.2f, FieldOfView = 72f });
        root.Get<CharacterFeedback>().Streaks = rig.AddStreaks();
        root.Add(new FlyMode { CruiseSpeed = CruiseSpeed, ClimbSpeed = ClimbSpeed }).Started += () => Audio.Play(Sounds.HeavyWhoosh, 0.7f);
    }

    /// <summary>
    /// Returns the animal so that the caller can fasten more to it, as Ride does with the seat and
    /// Goat with the mouth.
    /// </summary>
    private Animal AddBeast(SceneObject root, Beast beast, bool isSaddled = false)
    {
        Animal animal = root.AddAnimal(beast.Model, beast.Machine, isSaddled);
        // The camera aims above the rider when there is one: 0.85 over the animal's back, not 0.2
        // over its full height. A saddle also moves the camera 1.2 further off.
        float top = isSaddled ? beast.Model.BackHeight + RiderHeight : beast.Model.Height + 0.2f;
        var framing = new CameraFraming(beast.Model.CameraDistance + (isSaddled ? 1.2f : 0f), top, 0.5f);
        AddSteering(root, Motor(beast), framing, beast.HasHooves ? [Sounds.Hoof] : Sounds.Steps, beast.Cry);
        // Tied to enabling and not to building, so the cry sounds again whenever the body is
        // switched back on.
        root.Add(new SoundSource { Sound = beast.Cry, PlaysOnEnable = true, Volume = 0.7f });
        root.Add(new AnimalAttacks
        {
            Reach = beast.Model.Reach,
            HitEvent = AnimalClips.Hit,
            Cry = beast.Cry,
            Swing = Sounds.Whoosh,
            Impact = Sounds.HeavyPunch,
            HitEffect = Effects.Hit,
            StompEffect = Effects.Shockwave,
        });
        return animal;
    }

    private void AddSteering(SceneObject root, kxThirdPersonController motor, CameraFraming framing, IReadOnlyList<Sound> steps, Sound cry)
    {
        root.Layer = Layers.Player;
        root.Add(new kxThirdPersonInput { Orbit = OrbitRig.Build(root, framing, parent: root) });
        root.AddWalker(motor);
        root.Add(new Steerable { Dismiss = dismiss });
        root.Add(new SharedHealth { Hero = hero });
        root.AddFeedback(steps, cry);
    }
}
