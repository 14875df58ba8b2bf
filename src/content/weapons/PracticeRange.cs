/*
 * Lays out the range in the space of the firing line, with the targets towards +Z and the counter
 * on the left. Build draws the booth, adds colliders that match its wall and counter, places two
 * pickup spawners and hands the dummies to a PracticeGround. The meshes are made on first use and
 * kept in static properties, so later ranges reuse them. Bullseye serves the booth and the dummies
 * alike, and Offer makes the common part of both pickups.
 */
namespace Morvane.Content;

/// <summary>A fairground shooting gallery: dummies before a striped booth, and a counter with a hand gun and grenades.</summary>
public static class PracticeRange
{
    /// <summary>
    /// The booth's mesh and the colliders in Build both read these, so a change here moves what is
    /// seen and what is solid together.
    /// </summary>
    private const float Width = 10f, Depth = 9f, WallHeight = 3.2f, CounterHeight = 0.9f;

    private static readonly Vector3 Counter = new(-3.6f, 0f, 0.5f);
    /// <summary>
    /// The stands alternate between 6.6 and 5.2 in depth, which leaves the back pair visible
    /// between the front ones. The same points place the plinths in the booth's mesh and the
    /// dummies themselves.
    /// </summary>
    private static readonly Vector3[] Stands = [new(-3.3f, 0f, 6.6f), new(-1.1f, 0f, 5.2f), new(1.1f, 0f, 6.6f), new(3.3f, 0f, 5.2f)];

    private static Mesh Booth => field ??= MeshBuilder.MakeInFacings(mesh =>
    {
        // An odd number, so both ends of the booth have the same colour.
        const int Stripes = 11;
        const float Stripe = Width / Stripes;
        for (int i = 0; i < Stripes; i++)
        {
            // The middle of the stripe, measured from the booth's centre. A stripe is 10 / 11,
            // about 0.91 wide, so the first lies at -4.55, the sixth at 0 and the last at 4.55.
            float x = (i + 0.5f) * Stripe - Width / 2f;
            mesh.Box(
                new Vector3(x, WallHeight / 2f, Depth), new Vector3(Stripe, WallHeight, 0.3f),
                Palette.Teal.Shaded(i % 2 == 0 ? 1f : 0.86f));
            Colour cloth = i % 2 == 0 ? Palette.Red : Palette.Cream;
            using (mesh.At(new Vector3(x, WallHeight + 0.15f, Depth - 0.6f), Quaternion.FromAngles(-20f, 0f, 0f)))
                mesh.Box(Vector3.Zero, new Vector3(Stripe, 0.08f, 1.8f), cloth);
            // Hangs a scallop from the awning's lower edge. The cloth is 1.8 long and tilted by 20
            // degrees, so that edge lies about 0.85 before its middle, at a depth of 7.55, and
            // this sits at 7.56.
            mesh.Ellipsoid(new Vector3(x, WallHeight - 0.17f, Depth - 1.44f), new Vector3(Stripe / 2f, 0.26f, 0.03f), cloth);
        }
        mesh.Mirrored(() => mesh.Cylinder(new Vector3(Width / 2f, 0f, Depth), new Vector3(Width / 2f, 4.1f, Depth), 0.2f, Palette.Cream)
            .Ball(new Vector3(Width / 2f, 4.3f, Depth), 0.28f, Finish.Glossy(Palette.Amber)));
        // The sand runs from 3.8 to the wall at 9. The amber firing line runs from x = -2.4 to 5,
        // starting just under the end of the counter's top, which reaches -2.3.
        mesh.Box(new Vector3(0f, 0.2f, Depth - 0.05f), new Vector3(Width, 0.4f, 0.4f), Palette.Wood)
            .Box(new Vector3(0f, 0.01f, Depth / 2f + 1.9f), new Vector3(Width, 0.02f, Depth - 3.8f), Palette.Sand)
            .Box(new Vector3(1.3f, 0.01f, 0.5f), new Vector3(Width - 2.6f, 0.02f, 0.2f), Palette.Amber);
        Bullseye(mesh, new Vector3(0f, WallHeight + 1.15f, Depth - 0.2f), 0.95f, -1f);

        mesh.BevelledBox(
            Counter + Vector3.Up * (CounterHeight / 2f - 0.05f), new Vector3(2.4f, CounterHeight - 0.1f, 0.7f), 0.04f, Palette.Teal)
            .BevelledBox(Counter + Vector3.Up * (CounterHeight - 0.05f), new Vector3(2.6f, 0.1f, 0.9f), 0.03f, Palette.Wood);
        // The offset of -0.35 is half the counter's depth of 0.7, which puts the target on the
        // face towards the shooter.
        Bullseye(mesh, Counter + new Vector3(0f, 0.42f, -0.35f), 0.27f, -1f);
        // The plinths are 0.12 high, and AddDummy raises its figure by the same amount. Change the
        // two together, or the dummy floats or sinks.
        foreach (Vector3 stand in Stands)
            mesh.Cylinder(stand, stand + Vector3.Up * 0.12f, 0.5f, Palette.Iron, 14, 0.42f);
    });

    // Nearer than this a dummy is drawn in full.
    private const float DummyDetailDistance = 25f;

    /// <summary>Facing +Z, hinged at the origin.</summary>
    private static Mesh Dummy => field ??= MeshBuilder.MakeInFacings(mesh => DrawDummy(mesh, DummyLook.Near));

    /// <summary>The dummy with fewer sides than can be told apart beyond <see cref="DummyDetailDistance"/>.</summary>
    private static Mesh FarDummy => field ??= MeshBuilder.MakeInFacings(mesh => DrawDummy(mesh, DummyLook.Far));

    /// <summary>The dummy's outline alone, in fewer sides than a shadow's texels could tell apart.</summary>
    private static Mesh DummyShadow => field ??= MeshBuilder.Make(mesh => DrawDummy(mesh, DummyLook.Shadow));

    /// <summary>
    /// Draws one dummy at the level of detail that look asks for. Far and Shadow use the same low
    /// counts of sides, and Shadow also stops early.
    /// </summary>
    private static void DrawDummy(MeshBuilder mesh, DummyLook look)
    {
        Colour sacking = Palette.Ochre;
        // Pairs of radius and height, turned round the post. The first and last radius are 0,
        // which closes the sack at both ends.
        Vector2[] trunk = [new(0f, 0.72f), new(0.2f, 0.76f), new(0.26f, 0.98f), new(0.31f, 1.35f), new(0.24f, 1.52f), new(0f, 1.57f)];
        bool isCoarse = look != DummyLook.Near;
        var (round, hoop, girth) = isCoarse ? (8, 8, 3) : (12, 16, 6);
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 1.7f, 0.06f, Palette.Wood, isCoarse ? 6 : 10)
            .Lathe(Vector3.Zero, trunk, sacking, round, crease: 60f)
            .Torus(Vector3.Up * 0.88f, 0.235f, 0.03f, Palette.Wood, hoop, girth)
            .Torus(Vector3.Up * 1.57f, 0.1f, 0.045f, Palette.Red, hoop, girth)
            .Ball(Vector3.Up * 1.76f, 0.19f, sacking, isCoarse ? 8 : 12)
            .Cylinder(Vector3.Up * 1.84f, Vector3.Up * 2.04f, 0.2f, Finish.Glossy(Palette.Steel, 0.3f), round, 0.14f);
        mesh.Mirrored(() => mesh.Cylinder(new Vector3(0.2f, 1.42f, 0f), new Vector3(0.52f, 1.24f, 0.05f), 0.05f, Palette.Wood, isCoarse ? 4 : 8)
            .Cylinder(new Vector3(0.52f, 1.24f, 0.05f), new Vector3(0.52f, 1.42f, 0.22f), 0.05f, Palette.Wood, isCoarse ? 4 : 8)
            .Ball(new Vector3(0.52f, 1.5f, 0.26f), 0.125f, Finish.Glossy(Palette.Red, 0.3f), isCoarse ? 6 : 10));
        // What is drawn above this point also goes into the shadow mesh; the spring, eyes and
        // bullseye below do not.
        if (look == DummyLook.Shadow)
            return;
        for (int ring = 0; ring < 5; ring++)
            mesh.Torus(Vector3.Up * (0.16f + 0.07f * ring), 0.1f, 0.024f, Palette.Steel, isCoarse ? 6 : 10, isCoarse ? 3 : 4);
        mesh.Mirrored(() => mesh.Ball(new Vector3(0.07f, 1.77f, 0.165f), 0.028f, Palette.Ink, isCoarse ? 4 : 6));
        // The target starts at 0.27, just inside the trunk, whose radius is about 0.29 at this
        // height. Its first face is at 0.31, so it stands clear of the sacking.
        Bullseye(mesh, new Vector3(0f, 1.22f, 0.27f), 0.23f, 1f, isCoarse ? 12 : 18);
    }

    /// <param name="firingLine">The middle of the line, facing the targets.</param>
    /// <param name="armoury">The scene's weapons.</param>
    public static PracticeGround Build(Pose firingLine, Armoury armoury)
    {
        var range = new SceneObject("Practice range") { Pose = firingLine, Layer = Layers.Obstacles };
        range.Draw(Booth).IsFixed = true;
        // The extra 0.4 in width takes in the corner posts, which stand at 5 either side with a
        // radius of 0.2.
        range.Add(new BoxCollider { Centre = new Vector3(0f, WallHeight / 2f, Depth), Size = new Vector3(Width + 0.4f, WallHeight, 0.4f) });
        range.Add(new BoxCollider { Centre = Counter + Vector3.Up * (CounterHeight / 2f), Size = new Vector3(2.6f, CounterHeight, 0.9f) });

        range.Add(new MapMark { Icon = Icons.Aim, Colour = Palette.Red });

        // The pickups hang 0.25 over the counter, at a height of 1.15. Their offsets of 0.7 keep
        // both above its top, which reaches 1.3 to either side.
        Vector3 top = Counter + Vector3.Up * (CounterHeight + 0.25f);
        range.AddChild("Hand gun supply", top + Vector3.Right * 0.7f).Add(new PickupSpawner { Pickup = GunPickup(armoury.HandGun) });
        range.AddChild("Grenade supply", top + Vector3.Left * 0.7f).Add(new PickupSpawner { Pickup = GrenadePickup() });
        return range.Add(new PracticeGround { Dummies = [.. Stands.Select(stand => AddDummy(range, stand))] });
    }

    /// <summary>
    /// Stacks five discs, each a fifth of the full radius smaller than the last: 0.95 gives 0.95,
    /// 0.76, 0.57, 0.38 and 0.19. Facing is 1 or -1 and chooses the side along Z that they look
    /// towards.
    /// </summary>
    private static void Bullseye(MeshBuilder mesh, Vector3 centre, float radius, float facing, int sides = 18)
    {
        for (int ring = 0; ring < 5; ring++)
        {
            // Each smaller disc ends 0.004 further out than the one before, from 0.04 to 0.056.
            // Level faces would hide the inner rings or flicker.
            Vector3 face = centre + Vector3.Forward * facing * (0.04f + 0.004f * ring);
            mesh.Cylinder(
                centre, face, radius * (1f - ring / 5f), ring == 4 ? Palette.Amber : ring % 2 == 0 ? Palette.Red : Palette.Chalk, sides);
        }
    }

    private static PracticeDummy AddDummy(SceneObject range, Vector3 stand)
    {
        // The mesh faces +Z, away from the shooter, so the dummy is turned by 180 degrees.
        var dummy = new SceneObject("Dummy", range) { LocalPose = new Pose(stand, 180f), Layer = Layers.Enemy };
        dummy.Add(new CapsuleCollider { Radius = 0.38f, Height = 2f, Centre = Vector3.Up });
        dummy.Add(new HealthController { HealingRate = 40f });
        kxTarget target = dummy.AddLockOnTarget("Dummy");
        (target.useOffScreenIndicator, target.useOnScreenIndicator) = (false, false);
        target.Owner.Hide();
        // The figure is a child of its own, so it can tip over at its hinge while the collider and
        // health stay on the parent.
        MeshView figure = dummy.AddChild("Figure", Vector3.Up * 0.12f).Draw(Dummy);
        (figure.FarMesh, figure.FarDistance, figure.ShadowMesh) = (FarDummy, DummyDetailDistance, DummyShadow);
        return dummy.Add(new PracticeDummy
        {
            Figure = figure,
            Target = target,
            FallSound = Sounds.WoodBreak,
            RiseSound = Sounds.Boing,
            FallEffect = Effects.Dust,
        });
    }

    /// <summary>
    /// Taking the gun is left to WeaponPickup.Collect, which runs when the offer is performed.
    /// Unlike Handover, this does not set IsAutomatic.
    /// </summary>
    private static Template GunPickup(Equipment gun) => new(() =>
    {
        TriggerAction offer = Offer($"Take the {gun.Name.ToLowerInvariant()}", WeaponDesigns.HandGun);
        offer.Performed += offer.Owner.Add(new WeaponPickup { Equipment = gun }).Collect;
        return offer.Owner;
    });

    private static Template GrenadePickup() => new(() =>
    {
        TriggerAction offer = Offer("Take grenades", WeaponDesigns.Grenade);
        offer.Performed += character =>
        {
            // A character without a belt gets no grenades, but the sound, the hiding and the
            // respawn still follow.
            character.Find<GrenadeBelt>()?.Refill();
            Audio.Play(Sounds.Pickup);
            offer.Owner.Hide();
            offer.Owner.Get<FunctionPerforming>().Respawn();
        };
        return offer.Owner;
    });

    /// <summary>
    /// Returns the action instead of the object so that the caller can subscribe to Performed;
    /// Owner leads back to the object. The scale of 2.2 is set on the model child only and leaves
    /// the trigger's radius at 1.2.
    /// </summary>
    private static TriggerAction Offer(string caption, WeaponDesign design)
    {
        var pickup = new SceneObject($"{design.Name} pickup") { Layer = Layers.Triggers };
        SceneObject model = pickup.AddModel("Model", design.MeshIn());
        (model.LocalScale, model.LocalAngles) = (new Vector3(2.2f), new Vector3(0f, -90f, 0f));
        pickup.Add(new SphereCollider { IsTrigger = true, Radius = 1.2f });
        pickup.Add(new FunctionPerforming { isAnimate = true, y_pos = 0.12f });
        return pickup.Add(new TriggerAction { Caption = caption });
    }

    private enum DummyLook
    {
        Near,
        Far,
        Shadow,
    }
}
