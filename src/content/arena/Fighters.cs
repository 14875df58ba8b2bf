/*
 * Enemies are assembled here from a person model, a state machine and the components for moving,
 * ragdoll, damage, sound and display. Thug and Boss only choose the figures; Build does the work
 * and returns the EnemyScript, which an arena needs to count and manage its enemies. Sounds and
 * effects are tied on through the script's events, so they follow the fight without being polled.
 */
namespace Morvane.Content;

/// <summary>Builds the enemies of an arena.</summary>
public static class Fighters
{
    /// <summary>Four blows, one whole combo, fell a thug. The boss takes ten.</summary>
    private const int ThugLoss = 25, BossLoss = 10;

    /// <summary>
    /// Height is multiplied by the model's scale but Girth is not: at scale 1.5 the capsule is 2.7
    /// tall and still 0.35 in radius.
    /// </summary>
    private const float Height = 1.8f, Girth = 0.35f;

    /// <summary>
    /// One material shared by all the fighters, handed to the damage manager as deadcfx.
    /// </summary>
    private static readonly Material Beaten = Person.Material with { Tint = Palette.Steel.Shaded(0.8f) };

    public static EnemyScript Thug(SceneObject gang, PersonModel model, Pose place) =>
        Build(gang, model, place, ArenaMachines.Thug, ThugLoss, 64f);

    public static EnemyScript Boss(SceneObject gang, Pose place) => Build(gang, Cast.Boss, place, ArenaMachines.Boss, BossLoss, 130f);

    /// <summary>
    /// The person comes first, because the ragdoll needs its rig and the flash needs its view.
    /// </summary>
    private static EnemyScript Build(SceneObject gang, PersonModel model, Pose place, StateMachine machine, int loss, float barWidth)
    {
        var fighter = new SceneObject(model.Name, gang) { LocalPose = place, Tag = Tags.EnemyFighter, Layer = Layers.Enemy };
        float height = Height * model.Scale;
        Person person = fighter.AddPerson(model, machine);
        fighter.Add(new CapsuleMover { Height = height, Radius = Girth, Centre = Vector3.Up * height / 2f });
        Ragdoll ragdoll = fighter.Add(new Ragdoll(person.Rig, Layers.Ragdoll));
        fighter.Add(new SoundSource { IsSpatial = true, Near = 12f });

        // These wait until they are played. Their offset is fixed and does not grow with the
        // model's scale.
        SceneObject sparks = fighter.AddChild("Hit particles", new Vector3(0f, 1.45f, 0.2f));
        foreach (Template blow in ArenaEffects.Blows)
            sparks.AddEffect(blow, waits: true);
        // The closing puff is placed at the ragdoll, since the body may come to rest away from
        // where the fighter stood.
        fighter.Add(new DamageManagerHero
        {
            Effect = ArenaEffects.Knockout,
            blackcolour = true,
            deadcfx = Beaten,
            healthbar = HealthBar(fighter, height + 0.2f, barWidth),
            Hit_particles = sparks,
        }).Cleared += () => ArenaEffects.Poof.PlayAt(ragdoll.Position);

        // Sits 0.4 above the health bar, which hangs at height + 0.2, so the two don't overlap.
        ParticleEmitter cue = fighter.AddEffect(ArenaEffects.CounterCue, Vector3.Up * (height + 0.6f), waits: true);
        cue.Owner.Add(new SoundSource { Sound = Sounds.Alert, Volume = 0.6f });
        EnemyScript script =
            fighter.Add(new EnemyScript { damage = loss, counterParticle = cue, deathSoundClips = [Sounds.HeavyPunch, Sounds.Groan] });
        // The last argument is one over the scale: a model at 1.25 gets 0.8, for a deeper grunt
        // from a bigger body.
        script.OnDamage += _ => Audio.PlayAt(Sounds.Grunt, fighter.Position, 0.6f, 1f / model.Scale);
        script.OnRetreat += _ => Effects.Footstep.PlayAt(fighter.Position);
        kxAudioPlayer jeers = Jeers(fighter);
        script.OnRetreat += _ => jeers.Play();
        fighter.Add(new FighterFlash
        {
            View = person.Views[0],
            HitColour = Colour.White.WithAlpha(0.6f),
            WarningColour = Palette.Red.WithAlpha(0.4f),
        });
        return script;
    }

    /// <summary>
    /// The voice has a child and a sound source of its own, apart from the source on the fighter
    /// itself.
    /// </summary>
    private static kxAudioClipListPlayer Jeers(SceneObject fighter)
    {
        SoundSource mouth = fighter.AddChild("Jeers").Add(new SoundSource { IsSpatial = true, Near = 12f });
        return mouth.Owner.Add(new kxAudioClipListPlayer
        {
            Source = mouth,
            audioClipList = new kxAudioClipListSO { list = [.. Sounds.MaleVoices] },
            volume = 0.5f,
            pitchRange = 0.12f,
        });
    }

    /// <summary>
    /// Sizes are in screen units of 0.011 m, so a width of 64 is about 0.7 m. The rim is taken off
    /// on both sides, leaving a bar of 60 by 6.
    /// </summary>
    private static SceneObject HealthBar(SceneObject fighter, float height, float width)
    {
        const float Thickness = 10f, Rim = 2f;
        Screen frame = fighter.AddChild("Health", Vector3.Up * height)
            .Add(new Screen { MetresPerUnit = 0.011f, HiddenBy = Layers.Scenery });
        frame.Sized(width, Thickness).IgnoresPointer = true;
        frame.Shape(Theme.Night.WithAlpha(0.8f), Thickness / 2f);
        Image bar = frame.Shape(Palette.Red, Thickness / 2f - Rim).At(Anchor.Centre).Sized(width - 2f * Rim, Thickness - 2f * Rim);
        // With the pivot on the left edge, the bar shrinks towards the left when it is scaled.
        bar.Pivot = new Vector2(0f, 0.5f);
        return bar.Owner;
    }
}
