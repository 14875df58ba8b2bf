namespace Morvane.Content;

/// <summary>What falls in the street for the player to pick up.</summary>
public static class Spoils
{
    private const float LifeSeconds = 25f, FallHeight = 22f, FallSeconds = 4f;

    /// <summary>
    /// Nearer than this to the camera, only the shadow of what lies in the street is drawn: left where a passer-by fell, a health
    /// pack came within a metre of the lens as the hero was knocked down beside it, and filled a third of the view.
    /// </summary>
    public const float LeastDistance = 1.5f;

    public static Template Cash => field ??= new(() => Lying("Dropped cash", PropModels.MoneyBundle, new Loot
    {
        Cash = 10,
        Chime = Sounds.Cash,
        Glitter = Effects.CoinBurst,
        LifeSeconds = LifeSeconds,
    }));

    public static Template Health => field ??= new(() => Lying("Health pack", PropModels.HealthPack, new Loot
    {
        Health = 30f,
        Chime = Sounds.Pickup,
        Glitter = Effects.Heal,
        LifeSeconds = LifeSeconds,
    }));

    private static StateMachine Bobbing => field ??= StateMachine.Playing(Clip.Moving("Bob", 3f, loops: true, poseAt: seconds =>
        new BonePose(Quaternion.FromYaw(120f * seconds), Vector3.Up * 0.08f * Rhythm.Sine(seconds / 1.5f), Vector3.One)));

    private static StateMachine Descending => field ??= StateMachine.Playing(Clip.Moving("Descend", FallSeconds, seconds =>
    {
        float left = 1f - seconds / FallSeconds;
        Quaternion sway = Quaternion.FromAngles(0f, 90f * left, 14f * left * Rhythm.Sine(seconds / 2f));
        return new BonePose(sway, Vector3.Up * FallHeight * left, Vector3.One);
    }));

    private static StateMachine Folding => field ??= StateMachine.Playing(Clip.Moving("Fold", FallSeconds + 0.7f, seconds =>
        BonePose.Rest with { Scale = new Vector3(Maths.Mix(1f, 0.01f, Maths.Fraction(FallSeconds, FallSeconds + 0.7f, seconds))) }));

    /// <summary>A crate that floats down onto its object each time that is shown, and restores all health.</summary>
    public static SceneObject SupplyDrop(SceneObject parent)
    {
        var drop = new SceneObject("Supply drop", parent) { Layer = Layers.Earshot, IsShown = false };
        SceneObject crate = drop.AddModel("Crate", PropModels.SupplyCrate);
        crate.Add(new Animator(Descending));
        crate.AddModel("Canopy", PropModels.SupplyCanopy, Vector3.Up * PropModels.SupplyCrateHeight).Add(new Animator(Folding));
        MeshView halo = drop.AddChild("Halo").Draw(PropModels.Halo, PropModels.Radiance);
        (halo.Tint, halo.CastsShadow, halo.Owner.LocalScale) = (Palette.Green, false, new Vector3(1.4f));
        drop.Add(new SoundSource { Sound = Sounds.Parachute, PlaysOnEnable = true, IsSpatial = true, Near = 20f });

        // The trigger rides with the crate, and the body passes its reports up.
        drop.Add(new Body { IsKinematic = true });
        crate.Layer = Layers.Earshot;
        crate.Add(new SphereCollider { IsTrigger = true, Centre = Vector3.Up * 0.5f, Radius = 1.3f });
        drop.Add(new Loot { Health = float.MaxValue, Chime = Sounds.Reward, Glitter = Effects.Heal });
        drop.Add(new MapMark { Icon = Icons.Parachute, Colour = Palette.Green });
        return drop;
    }

    private static SceneObject Lying(string name, Mesh mesh, Loot loot)
    {
        var root = new SceneObject(name) { Layer = Layers.Earshot };
        root.Add(new SphereCollider { IsTrigger = true, Centre = Vector3.Up * 0.6f, Radius = 0.8f });
        SceneObject model = root.AddModel("Model", mesh, Vector3.Up * 0.6f);
        model.Add(new Animator(Bobbing));
        model.Get<MeshView>().LeastDistance = LeastDistance;
        root.AddEffect(Effects.Glimmer, Vector3.Up * 0.6f, 0.6f);
        return root.Add(loot).Owner;
    }
}
