/*
 * Fits out the stunt car for the ramps and hands the result to the scene and to the levels. The
 * constructor builds the car, sets its pose, weight, drag and wheels, and then adds the seating,
 * cameras, sounds and effects. Parts that are wanted only at moments are made hidden as children
 * of the car, so they travel with it and other code has only to show them. Some go to Stayable and
 * Collectibles; the jump and loop cameras are offered as properties.
 */
namespace Morvane.Content;

/// <summary>The stunt car as the ramps need it: pinned to the deck, poised in the air, and carrying its own cameras and effects.</summary>
public sealed class RampCar
{
    /// <summary>The air's hold on it, without which a long dive would have no top speed.</summary>
    public const float Drag = 0.07f;

    // Stiff enough for the loops, and slippery enough for a long slide at the finish.
    private const float SpringRate = 3.6f, ForwardGrip = 1.4f;
    /// <summary>
    /// Shared by the podium, jump and loop cameras, so priority does not settle which of them wins.
    /// Show one at a time.
    /// </summary>
    private const int CameraPriority = 10;

    public RampCar(Pose start)
    {
        BuiltCar built = VehicleDesigns.StuntCar.BuildCar();
        CarController car = built.Controller;
        Owner = built.Owner;
        Owner.Pose = start;
        car.WeighDown();
        // RampCourse works out its flights with this same constant, so a change here moves the
        // landings too. A fall stops gaining speed where speed times 0.07 equals the car's
        // weighted gravity.
        car.Body.Drag = Drag;
        foreach (Wheel wheel in car.Wheels)
            (wheel.SpringRate, wheel.ForwardGrip, wheel.Tipping) = (SpringRate, ForwardGrip, 0.15f);

        kxCarAssistantVdk seating = built.AddSeating();
        (seating.useCrashRagdoll, seating.useOverturnedRagdoll, seating.isImmortal) = (false, false, true);
        // The marker hangs from a direct child tagged as metal. First throws if the car has none.
        AddMarker(Owner.Children.First(child => child.Tag == Tags.Metal));

        Owner.Add(new Vdk_Customise_Camera_ByTobrin { TPS_Distance = 7.2f, TPS_Height = 3.7f, Max_Speed = car.Tuning.TopSpeed });
        Owner.Add(new RailFender { Car = car, Hull = VehicleDesigns.StuntCar.Hulls[0], Sparks = Effects.BulletImpact });
        // The place is read when the landing happens, so the dust rises where the car came down.
        Owner.Add(new RampPoise { Car = car }).Landed += () =>
        {
            Audio.Play(Sounds.Thud);
            Effects.Dust.PlayAt(Owner.Position, scale: 3f);
        };
        SceneObject sparkle = Hidden("Coin sparkle", star => star.AddEffect(Effects.Sparkle, new Vector3(0f, 1.6f, 1f), 1.6f));
        Owner.Add(new Collectibles { SFXStar = sparkle });
        Stayable = Owner.Add(new Stayable
        {
            WhellCol = car.Wheels,
            carModel = built.Model.Body,
            FarthestShift = 0.1f,
            Nitro = Hidden("Nitro", AddStreaks),
            WaterSplash = Hidden("Splash", AddSplash),
            UnlockCamera = Filming("Podium camera", new Shot(new(-6.5f, 1.6f, 7.5f), new(-4f, 2.2f, 8.2f), new(-2.4f, 1.3f, -1.6f), 14f)),
        });
        JumpCamera = Filming("Jump camera", new Shot(new(5.5f, 0.6f, 7f), new(7f, 3.4f, -3.5f), Vector3.Up * 0.7f, 1f));

        // It goes over with the car, which the chase camera will not.
        LoopCamera = Hidden(
            "Loop camera", mount => mount.Add(new Camera { Priority = CameraPriority, FieldOfView = 78f, Far = Seascape.Reach }));
        // Local to the car: 3.5 above it, 7.6 behind and pitched by 2 degrees.
        LoopCamera.LocalPose = new Pose(new Vector3(0f, 3.5f, -7.6f), Quaternion.FromAngles(-2f, 0f, 0f));
    }

    public SceneObject Owner { get; }

    public Stayable Stayable { get; }

    public SceneObject JumpCamera { get; }

    public SceneObject LoopCamera { get; }

    /// <summary>
    /// Tints a copy of the shared material, so other users of Radiance keep their own colour.
    /// </summary>
    private static void AddMarker(SceneObject reach)
    {
        SceneObject marker = reach.AddChild("Marker");
        marker.AddModel("Halo", PropModels.Halo, material: PropModels.Radiance with { Tint = Goals.Colour })
            .LocalScale = new Vector3(3.4f, 0.5f, 3.4f);
        marker.AddEffect(Effects.Glimmer, Vector3.Up, 3f);
    }

    /// <summary>
    /// Lays one trail for each exhaust, all under the one object, so showing or hiding that object
    /// governs the lot. A trail lasts 0.07 s, which at the loops' 76 metres a second makes a streak
    /// of about 5.3 metres.
    /// </summary>
    private static void AddStreaks(SceneObject nitro)
    {
        foreach (Vector3 exhaust in VehicleDesigns.StuntCar.Exhausts)
        {
            nitro.AddChild("Streak", exhaust).Add(new Trail
            {
                Seconds = 0.07f,
                Width = 0.22f,
                StartColour = Palette.Blue.WithAlpha(0f),
                EndColour = Palette.Cyan.WithAlpha(0.8f),
            });
        }
    }

    /// <summary>
    /// The sound plays on enabling, so each showing of the splash is heard without a separate call.
    /// </summary>
    private static void AddSplash(SceneObject splash)
    {
        splash.AddEffect(Effects.Splash, scale: 2.6f);
        splash.Add(new SoundSource { Sound = Sounds.Splash, PlaysOnEnable = true });
    }

    private SceneObject Filming(string name, Shot shot) => Hidden(name, mount =>
    {
        mount.Add(new Camera { Priority = CameraPriority, Far = Seascape.Reach });
        mount.Add(new ShotSequence { Shots = [shot] });
    });

    /// <summary>
    /// The part is hidden before it is fitted. In the other order, a sound that plays on enabling
    /// could go off while the car is being built.
    /// </summary>
    private SceneObject Hidden(string name, Action<SceneObject> fit)
    {
        var part = new SceneObject(name, Owner) { IsShown = false };
        fit(part);
        return part;
    }
}
