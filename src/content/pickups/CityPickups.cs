/*
 * Builds the things that lie about the city, each method placing one of them under a given parent.
 * They have a trigger for the player to enter, and a turning model that BuiltNearby makes through
 * a callback. Health places only a spawner, which is given the one shared HealthPack template,
 * while the others make their objects directly. What a trigger does is left to the component added
 * with it, such as Jumping or GunTriggger, and the handlers here add sounds and effects.
 */
namespace Morvane.Content;

/// <summary>The money, health packs, jump pads and gun crates that lie about the city.</summary>
public static class CityPickups
{
    private const float SeenWithin = FixtureModel.LeastDrawDistance, FloatHeight = 0.95f, HealthInAPack = 80f;

    /// <summary>Taller than the highest bounce.</summary>
    private static readonly Vector3 JumpZone = new(6f, 60f, 6f);

    private static Template HealthPack => field ??= new Template(() =>
    {
        var pack = new SceneObject("Health pack") { Layer = Layers.Triggers };
        pack.Add(new SphereCollider { IsTrigger = true, Radius = 0.9f });
        pack.Add(new BuiltNearby(SeenWithin, holder => Turning(holder, PropModels.HealthPack, 1.4f)));
        FunctionPerforming supply = pack.Add(
            new FunctionPerforming { isAnimate = true, startPos = Vector3.Up * FloatHeight, y_pos = FloatHeight + 0.25f });
        pack.Add(new TriggerAction { IsAutomatic = true }).Performed += taker =>
        {
            // A taker without a HealthController is not healed, but the pack is still used up: the
            // sound, the effect, the hiding and the respawn follow regardless.
            taker.Find<HealthController>()?.Heal(HealthInAPack);
            Audio.Play(Sounds.Pickup);
            // Played where the taker is, not on the pack, which is hidden in the next step.
            Effects.Heal.PlayAt(taker.Position);
            pack.Hide();
            supply.Respawn();
        };
        return pack;
    });

    public static void Money(Pose place, SceneObject parent)
    {
        // Only the position is taken from the place; its rotation is ignored. No handler is
        // attached here, so the tag is what marks the object as money.
        var money = new SceneObject("Money", parent) { Position = place.Position + Vector3.Up * FloatHeight, Tag = Tags.MoneyTrigger };
        money.Layer = Layers.Earshot;
        money.Add(new SphereCollider { IsTrigger = true, Radius = 0.9f });
        money.Add(new BuiltNearby(SeenWithin, holder =>
        {
            // The tilt is set on the model that Turning returns and not on the turntable above it,
            // so the spin carries it round and does not overwrite it.
            Turning(holder, PropModels.MoneyBundle, 1.4f).LocalAngles = new Vector3(-35f, 0f, 0f);
            holder.AddEffect(Effects.Glimmer);
        }));
    }

    public static void Health(Pose place, SceneObject parent) =>
        new SceneObject("Health supply", parent) { Pose = place }.Add(new PickupSpawner { Pickup = HealthPack });

    public static void JumpPad(Pose place, SceneObject parent)
    {
        var pad = new SceneObject("Jump pad", parent) { Pose = place };
        pad.Draw(PropModels.JumpPad).DrawDistance = SeenWithin;
        // The box is centred on the pad's origin, so it is twice the pad's height to bring its top
        // level with the pad's. The lower half is below the origin.
        pad.Add(new BoxCollider { Size = new Vector3(1.9f, 2f * PropModels.PadHeight, 1.9f) });
        pad.Add(new BuiltNearby(SeenWithin, holder => Turning(holder.AddChild("Sign", Vector3.Up * 1.3f), PropModels.JumpChevrons, 1f)));
        // Two triggers share the pad: this tall one surrounds the whole flight, and the low one
        // below, with JumpPad set, is the one whose bounce is heard and seen.
        pad.AddChild("Zone").Triggering(new Jumping(), JumpZone).Owner.Layer = Layers.Earshot;
        pad.AddChild("Spring").Triggering(new Jumping { JumpPad = true }, new Vector3(2f, 0.7f, 2f)).Bounced += () =>
        {
            Audio.Play(Sounds.Boing);
            Effects.Sparkle.PlayAt(pad.Position + Vector3.Up * 0.4f, scale: 1.4f);
        };
    }

    /// <param name="place">Where the crate stands.</param>
    /// <param name="gun">What turns above it.</param>
    /// <param name="offer">The banner that it shows.</param>
    /// <param name="parent">What holds it.</param>
    public static void GunCrate(Pose place, WeaponDesign gun, SceneObject offer, SceneObject parent)
    {
        var crate = new SceneObject("Gun crate", parent) { Pose = place, Layer = Layers.Obstacles };
        Box bounds = PropModels.SupplyCrate.Bounds;
        crate.Draw(PropModels.SupplyCrate).DrawDistance = SeenWithin;
        crate.Add(new BoxCollider { Centre = bounds.Centre, Size = bounds.Size });
        crate.Add(new MapMark { Icon = Icons.Rifle, Colour = Palette.Blue, Size = 18f });
        crate.Add(new BuiltNearby(SeenWithin, holder =>
        {
            // Measured from the crate's own height, so that a crate 1 high has its gun at 1.6.
            SceneObject show = holder.AddChild("Gun", Vector3.Up * (bounds.Size.Y + 0.6f));
            Turning(show, gun.MeshIn(), 1.8f);
            show.AddEffect(Effects.Glimmer);
        }));
        // This box reaches 2.25 from the crate's middle and the sphere below reaches 5, so someone
        // walking straight up meets the sphere 2.75 earlier.
        crate.AddChild("Offer").Triggering(new GunTriggger { GunImage = offer }, new Vector3(4.5f, 2f, 4.5f));

        // It stops a sprint, which would carry him past before he had read the offer.
        var approach = new SceneObject("Approach", crate) { Tag = Tags.Action, Layer = Layers.Earshot };
        approach.Add(new SphereCollider { IsTrigger = true, Radius = 5f });
    }

    /// <summary>
    /// The spin is on a parent and the scale on the model inside it. The model is returned, so a
    /// caller can pose it without disturbing the spin.
    /// </summary>
    private static SceneObject Turning(SceneObject holder, Mesh mesh, float scale)
    {
        SceneObject model = holder.AddChild("Turntable").Spinning(100f).AddModel("Model", mesh);
        model.LocalScale = new Vector3(scale);
        return model;
    }
}
