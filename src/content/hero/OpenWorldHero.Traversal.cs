/*
 * Fits the hero with his ways of leaving the ground: hoisting, wall climbing, ladders, flight, a
 * parachute and the grappling rope. The constructor calls the three Add methods once, and they
 * fill the properties, which are null until then. AddClimbing has to run before AddRope, because
 * the rope's finish is tied to the Climb that exists at that moment. Sounds and effects hang on
 * the events of the actions, so the actions themselves need not know of them.
 */
namespace Morvane.Content;

public sealed partial class OpenWorldHero
{
    public WallClimb Climb { get; private set; } = null!;

    public kxLadderAction Ladder { get; private set; } = null!;

    public FlightAction Flight { get; private set; } = null!;

    public ParachuteAction Parachute { get; private set; } = null!;

    public kxGrapplingRopeShooter Rope { get; private set; } = null!;

    /// <summary>Gives him only so many ropes. The HUD then counts them, and <see cref="RopePickups"/> refill them.</summary>
    public void LimitRopes(int amount, int capacity = 10) =>
        (Rope.useUnlimitedRope, Rope.ropeAmount, Rope.ropeMaxAmount) = (false, amount, capacity);

    private void AddClimbing()
    {
        // AddSound runs once, here, and makes a player on a child object; only its Play is called
        // at each start.
        Root.Add(new LedgeHoist()).Started += AddSound(Sounds.Whoosh, 0.35f).Play;
        Climb = Root.Add(new WallClimb());
        Climb.Started += AddSound(Sounds.Land, 0.5f).Play;
        Ladder = Root.Add(new kxLadderAction());
    }

    private void AddFlight()
    {
        Flight = Root.Add(new FlightAction());
        Flight.Started += () =>
        {
            Audio.Play(Sounds.HeavyWhoosh, 0.7f);
            // Dust rises only when he takes off within 1 of the ground, not when he starts to fly
            // in mid-air.
            if (Controller.GroundDistance < 1f)
                Effects.Dust.PlayAt(Root.Position);
        };

        // The canopy is built once and kept hidden at shoulder height, and the action is handed
        // its kxRemoveParent rather than the object.
        SceneObject canopy = Root.AddChild("Parachute", Vector3.Up * HumanRig.ShoulderHeight);
        canopy.Draw(PropModels.Parachute);
        canopy.Hide();
        Parachute = Root.Add(new ParachuteAction { Canopy = canopy.Add(new kxRemoveParent()) });
        Parachute.Started += () => Audio.Play(Sounds.Parachute);
    }

    private void AddRope()
    {
        // This hook belongs to the far end of the line. The one in his hand is a second model,
        // made in AddRopeFlourishes.
        SceneObject line = Root.AddChild("Rope"), hook = line.AddChild("Hook");
        hook.Draw(PropModels.RopeHook);
        hook.LocalScale = new Vector3(1.5f);
        hook.Hide();

        // It thickens towards the hook, which is usually so far off that a true rope would be thinner than a pixel.
        Curve thickening = Curve.Straight((0f, 0.6f), (0.2f, 1.8f), (1f, 3.2f));
        line.Add(new Line { StartColour = Palette.Amber, EndColour = Palette.Yellow, Taper = thickening });
        line.Add(new SoundSource());
        Rope = Root.Add(new kxGrapplingRopeShooter
        {
            springRope = line.Add(new kxSpringRope
            {
                Hook = hook,
                ropeWidth = 0.06f,
                quality = 64,
                ropeSpeed = 16f,
                velocity = 26f,
                strength = 420f,
                damper = 11f,
            }),
            targetLayerMask = Layers.Scenery,
            distanceLimit = new(1f, 100f, 0f),
            moveSpeed = 34f,
            grapplingStamina = 14f,
            staminaRecoveryDelay = 0.6f,
            offsetYCurve = Curve.Through((0f, 0f), (0.45f, 1f), (1f, 0f)),
            acThrowRope = Sounds.RopeThrow,
            acStartGrappling = Sounds.RopeAttach,
            pitchRange = 0.1f,
        });
        // When a pull ends he tries for a wall close by, so a rope thrown at a facade can lead
        // straight into a climb.
        Rope.OnFinishAction += Climb.GrabNearby;
        Rope.OnRopeEmpty += () => Audio.Play(Sounds.Error);
        AddRopeFlourishes();
    }

    /// <summary>The hook is in his hand until he throws it, and raises dust where it bites.</summary>
    private void AddRopeFlourishes()
    {
        // Shown when the action starts and hidden by either way out of aiming, cancelling or
        // throwing. An exit without one of these events would leave it in his hand.
        SceneObject held = Person.RightHand.AddChild("Held hook");
        held.Draw(PropModels.RopeHook);
        held.Hide();
        Rope.OnStartAction += held.Show;
        Rope.OnCancelAction += held.Hide;
        Rope.Thrown += held.Hide;
        Rope.Hooked += () =>
        {
            Effects.Dust.PlayAt(Rope.aimPosition, scale: 1.5f);
            Audio.Play(Sounds.RopeSwing, 0.7f);
        };
    }
}
