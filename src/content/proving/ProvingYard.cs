/*
 * Lays out a second yard around an OpenWorldHero, who starts at the origin: ropes and a tower
 * ahead of him along Z, a trap to one side and a moving ferry to the other. Build makes the hero
 * before the zones, because the parachute's handler holds on to him. The public positions give the
 * places that Build uses, so moving one moves what stands there.
 */
using static Morvane.Content.ProvingGround;

namespace Morvane.Content;

/// <summary>The proving ground's yard for the hero, with what the city never asks of him, and the demo shortcuts.</summary>
public static class ProvingYard
{
    public const string Name = "ProvingYard";
    public const float TowerHeight = 40f;

    public static SceneRecipe Recipe { get; } = SceneRecipe.AtOnce(Name, Build);

    public static Vector3 Tower { get; } = new(0f, 0f, 30f);

    public static Vector3 Ropes { get; } = new(0f, 0f, 6f);

    /// <summary>A plate that throws him off his feet when it is used.</summary>
    public static Vector3 Trap { get; } = new(14f, 0f, 0f);

    /// <summary>The middle of a platform that slides to and fro along X.</summary>
    public static Vector3 Ferry { get; } = new(-14f, 0.15f, 0f);

    private static void Build()
    {
        new SceneObject("Sky").Add(new Atmosphere());
        Block("Ground", Vector3.Down * 0.5f, new Vector3(2000f, 1f, 2000f), Palette.Paving);
        Block("Tower", Tower + Vector3.Up * TowerHeight / 2f, new Vector3(10f, TowerHeight, 10f), Palette.Terracotta, Layers.Buildings);

        var controller = new SceneObject("Controller");
        // The HUD and the demo scene both take this hero, so he has to be built first.
        var hero = new OpenWorldHero(Pose.Origin);
        _ = new HeroHud(hero, Panel.Screen("HUD"), controller);
        controller.Add(new kxDemoScene { character = hero.Controller });
        hero.LimitRopes(0, capacity: 3);
        RopePickups.Place(Ropes);
        RopePickups.Place(Ropes + Vector3.Forward * 5f);

        // The zone spans heights of 30 to 34 m and reaches 25 m beyond each face of the tower, so
        // a fall from its top meets the zone after 6 m.
        Zone("Parachute", Tower + Vector3.Up * (TowerHeight - 8f), new Vector3(60f, 4f, 60f))
            .Add(new TriggerAction { IsAutomatic = true }).Performed += _ => hero.Parachute.Open();
        Zone("Trap", Trap, new Vector3(3f)).Add(new TriggerAction { Caption = "Spring the trap" }).Performed +=
            victim => new DamageRecord(60f) { CausesRagdoll = true, Push = new Vector3(5f, 7f, 0f) }.ApplyTo(victim);

        SceneObject ferry = Block("Ferry", Ferry, new Vector3(5f, 0.3f, 5f), Palette.Sage);
        // One loop takes 8 s. The shift is along X alone, so the ferry keeps its height.
        ferry.Add(new Animator(StateMachine.Playing(Clip.Moving(
            "Slide", 8f, seconds => BonePose.Rest with { Shift = Vector3.Right * 3f * Rhythm.Sine(seconds / 8f) }, loops: true))));
        // As a child, the trigger travels with the ferry. It reaches from the middle of the plate
        // to 2 m above it, over the whole 5 m square, and so covers whoever stands on top.
        SceneObject deck = ferry.AddChild("Deck", Vector3.Up);
        deck.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(5f, 2f, 5f) });
        deck.Add(new kxParentTrigger());
    }

    /// <summary>
    /// Add returns the collider, so Owner leads back to the object for the caller to add its
    /// action.
    /// </summary>
    private static SceneObject Zone(string name, Vector3 centre, Vector3 size) =>
        new SceneObject(name) { Position = centre, Layer = Layers.Triggers }.Add(new BoxCollider { IsTrigger = true, Size = size }).Owner;
}
