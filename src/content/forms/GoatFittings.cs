namespace Morvane.Content;

/// <summary>What sets the goat apart from the other animals.</summary>
public static class GoatFittings
{
    private static readonly Finish Pink = Finish.Glossy(Colour.Hex(0xF0607E));
    private static readonly Colour Cud = Colour.Hex(0xA6E04A);

    private static Mesh Lolling => field ??= MeshBuilder.Make(mesh => mesh.Tube(
        [(new(0f, 0f, -0.04f), 0.02f), (new(0.02f, 0f, 0.03f), 0.024f), (new(0.04f, -0.04f, 0.06f), 0.026f), (new(0.045f, -0.1f, 0.06f), 0.018f)],
        Pink));

    private static Mesh Stretched => field ??= MeshBuilder.Make(mesh => mesh.Tube(
        [(Vector3.Zero, 0.035f), (new(0f, -0.05f, 0.45f), 0.026f), (new(0f, -0.01f, 0.9f), 0.04f), (new(0f, 0f, 0.97f), 0.08f), (Vector3.Forward, 0.05f)],
        Pink));

    private static Mesh Glob => field ??= MeshBuilder.Make(mesh => mesh.Ellipsoid(Vector3.Zero, new(0.13f, 0.13f, 0.22f), Finish.Glossy(Cud)));

    private static Template Spittle => field ??= new Template(() =>
    {
        var round = new SceneObject("Cud");
        round.Add(new Trail { Seconds = 0.12f, Width = 0.16f, Taper = Curve.Straight((0f, 0f), (1f, 1f)), StartColour = Cud, EndColour = Cud });
        return round.Add(new Projectile
        {
            damage = 20,
            Speed = 38f,
            Seeking = 120f,
            Radius = 0.15f,
            Shove = 5f,
            LifeSeconds = 1.2f,
            Model = round.AddModel("Glob", Glob),
            Impact = Effects.Splash,
            ImpactScale = 0.5f,
            ImpactSound = Sounds.Splash,
        }).Owner;
    });

    extension(SceneObject root)
    {
        public GoatOutfit AddOutfit(Animal goat)
        {
            var wardrobe = new GoatWardrobe(goat);
            return root.Add(new GoatOutfit
            {
                Glasses = wardrobe.Glasses,
                Caps = wardrobe.Caps,
                Shoes = wardrobe.Shoes,
                Shirt = wardrobe.Shirt,
                Shirts = GoatCoats.Shirts,
            });
        }

        public void AddTongue(Animal goat) => root.Add(new GoatTongue
        {
            tongueTip = root.AddChild("Tongue tip", new Vector3(0f, 0.9f, goat.Design.Reach)),
            Tongues = [goat.Mouth.AddModel("Tongue", Lolling), goat.Mouth.AddModel("Stretched tongue", Stretched)],
            Slurp = Sounds.Slurp,
            grabLayer = LayerSet.Of(Layers.Props),
        });

        public void AddSpit(Animal goat)
        {
            SceneObject holder = root.AddChild("Spit");
            holder.AddChild("Launcher").Add(new Launcher
            {
                Round = Spittle,
                Muzzles = [goat.Mouth],
                Sight = holder.Add(new Gunsight { FollowsCamera = false, LockAngle = 25f, Range = 40f }),
                ShotSound = Sounds.Slurp,
                ReloadSound = Sounds.Goat,
                SecondsBetweenShots = 0.35f,
                MagazineSize = 8,
            });
            holder.LocalPosition = Vector3.Up * goat.Design.BackHeight;
            root.Add(new GoatSpit { Weapons = holder.Add(new WeaponControllerGoat { TargetTag = [Tags.Enemy, Tags.Dino, Tags.Traffic] }) });
        }
    }
}
