/*
 * Describes each effect by a Showing, from which At makes a specimen for any moment of its life.
 * Show uses At twice: once per effect at a single moment for the overview sheet, and once per
 * entry of Moments for that effect's strip. Ribbons stands apart, since lines and trails are
 * components and not spawned templates.
 */
namespace Morvane.Playtest;

/// <summary>Every effect at its height, a strip of each from start to end, and the lines and trails.</summary>
public sealed class EffectsExhibit : IExhibit
{
    /// <summary>
    /// Fractions of an effect's own Seconds, not times, so short and long effects are both followed
    /// from near their start to their end.
    /// </summary>
    private static readonly float[] Moments = [0.05f, 0.12f, 0.22f, 0.35f, 0.5f, 0.7f, 0.85f, 1f];

    /// <summary>
    /// Size scales both the framing and the lift of effects in the air, and Seconds stretches
    /// Moments. The name also goes into the strip's file name, so it must be unique.
    /// </summary>
    private static Showing[] Showings =>
    [
        new(Effects.Hit, "hit", 2.6f, 0.6f, InAir: true), new(Effects.Dizzy, "dizzy", 2f, 2f, InAir: true),
        new(Effects.Dust, "dust", 3f, 0.7f), new(Effects.Footstep, "footstep", 1.2f, 0.4f), new(Effects.Debris, "debris", 4f, 1f),
        new(Effects.Shockwave, "shockwave", 8f, 0.7f), new(Effects.MuzzleFlash, "muzzle-flash", 1.5f, 0.2f, InAir: true),
        new(Effects.BulletImpact, "bullet-impact", 1.8f, 0.45f, InAir: true), new(Effects.Explosion, "explosion", 9f, 1.6f),
        new(Effects.Smoke, "smoke", 4f, 8f), new(Effects.Fire, "fire", 3.4f, 6f), new(Effects.FireBreath, "fire-breath", 7f, 3f, InAir: true),
        new(Effects.JetFlame, "jet-flame", 2.6f, 2f, InAir: true), new(Effects.Nitro, "nitro", 2.6f, 2f, InAir: true),
        new(Effects.RocketTrail, "rocket-trail", 2f, 2f, InAir: true), new(Effects.TyreSmoke, "tyre-smoke", 2.5f, 3f),
        new(Effects.Splash, "splash", 4f, 1f), new(Effects.WaterJet, "water-jet", 8f, 3f, InAir: true), new(Effects.Ice, "ice", 5.5f, 1.2f),
        new(Effects.Sparkle, "sparkle", 2.6f, 0.8f, InAir: true), new(Effects.Glimmer, "glimmer", 2f, 4f, InAir: true),
        new(Effects.Transformation, "transformation", 4f, 1f), new(Effects.Heal, "heal", 3f, 1.5f),
        new(Effects.CoinBurst, "coin-burst", 3.5f, 1.2f), new(Effects.Confetti, "confetti", 6f, 3f),
        new(Effects.Fireworks, "fireworks", 19f, 6.8f),
    ];

    public void Show(Studio studio)
    {
        // At labels a specimen with its time, which would say little here, so the label is
        // replaced by the name.
        studio.Sheet("effects", Showings.Select(showing => showing.At(0.22f) with { Label = showing.Name }).Append(Ribbons()), columns: 7);
        foreach (Showing showing in Showings)
            studio.Sheet($"strips/effect-{showing.Name}", Moments.Select(showing.At), columns: Moments.Length);
    }

    private static Specimen Ribbons() => new("line and trail", () =>
    {
        var stand = new SceneObject("Ribbons");
        stand.Add(new Line { IsFlat = true, Width = 0.3f, StartColour = Palette.Blue, EndColour = Palette.Cyan })
            .Points.AddRange([new(-1f, 0.02f, 1f), new(-1f, 0.02f, -1f), new(1f, 0.02f, -1f), new(1f, 0.02f, 1f)]);
        Trail trail = stand.AddChild("Tip").Add(new Trail { Width = 0.25f, Taper = Curve.Linear, Seconds = 0.5f, EndColour = Palette.Red });
        // Moves the tip along a rising spiral that depends on the clock alone: at 0.4 s it has a
        // yaw of 240 and a height of 0.8. Without this movement the trail would have nothing to
        // draw.
        trail.Every(Engine.FrameSeconds, () =>
            trail.Owner.Position = Quaternion.FromYaw(600f * (float)Clock.Now) * new Vector3(0.8f, 2f * (float)Clock.Now, 0f));
        return stand;
    })
    { Seconds = 0.8f, Framing = Box.Around(Vector3.Up, new Vector3(2f)) };

    private sealed record Showing(Template Effect, string Name, float Size, float Seconds, bool InAir = false)
    {
        /// <summary>
        /// For the explosion, with a size of 9 and 1.6 seconds, the moment 0.22 is 0.352 s and the
        /// label reads 0.35 s. An effect in the air is raised by 0.4 of its size, which puts it
        /// near the middle of the frame at 0.38: hit, at 2.6, spawns 1.04 up.
        /// </summary>
        public Specimen At(float moment) =>
            new($"{moment * Seconds:0.00} s", () => Effect.Spawn(new Pose(Vector3.Up * (InAir ? Size * 0.4f : 0f))))
            {
                Seconds = moment * Seconds,
                Framing = Box.Around(Vector3.Up * Size * 0.38f, new Vector3(0.6f, 0.8f, 0.6f) * Size),
                From = new Viewpoint(70f, 14f),
            };
    }
}
