/*
 * Builds the scene objects for the ice and stone attacks, and the particle layers that go with
 * them. Ice and Stone follow the same path: Begin makes a hidden object with its sound, particle
 * effects and a camera shake are added, and Ring sets out the pieces that an Eruption is given.
 * Meshes and templates are made once, on first use, whereas each call to Ice or Stone builds a new
 * object.
 */
using static Morvane.Content.EffectParts;

namespace Morvane.Content;

/// <summary>What the ice and stone attacks raise round the hero. Each is built hidden, and plays whenever it is shown.</summary>
public static class Upheavals
{
    private static readonly Colour[] Icy = [Colour.White, Frost];

    /// <summary>Frost drawn in round him as he winds up.</summary>
    public static Template Chill => field ??= Layered(
        "Chill",
        Twinkles with { Rate = 34f, Duration = 1.5f, Spread = (35f, 90f), Offset = (0.8f, 2.2f), Gravity = -5f, Colours = [Frost] },
        Ripple(5f, Frost, 0.55f) with { Burst = 0, Rate = 3f, Duration = 1.3f, SizeOverLife = Curve.Straight((0f, 1f), (1f, 0.1f)) });

    /// <summary>Starts clear of him, so that his pose is seen.</summary>
    private static Template Frostwave => field ??= Layered(
        "Frost wave",
        Ripple(12f, Colour.White, 0.6f),
        Puffs with { Burst = 22, Spread = (82f, 89f), Offset = 1.6f, Speed = (12f, 18f), Size = (0.7f, 1.1f), Colours = Icy },
        Chunks with { Material = EffectSprites.Shard, Burst = 36, Spread = (35f, 70f), Offset = 1.5f, Colours = Icy },
        Twinkles with { Rate = 20f, Duration = 3f, Spread = (65f, 85f), Offset = (2f, 4.8f), Colours = [Colour.White] });

    private static Mesh Rime => field ??= MeshBuilder.Make(mesh => Ragged(mesh, Finish.Glossy(Frost, 0.7f), 22, 4.3f, 5.4f));

    private static Mesh Cracks => field ??= MeshBuilder.Make(mesh => Ragged(mesh, Palette.Iron, 9, 0.45f, 3.6f));

    /// <summary>
    /// The boulder is about 1 m in radius, so this one is half as wide and lifted by 0.35. It
    /// reaches from roughly 0.6 below its origin to 1.3 above, which keeps its foot buried.
    /// </summary>
    private static Mesh Crag => field ??= MeshBuilder.Make(mesh =>
    {
        using (mesh.At(Vector3.Up * 0.35f, scale: new Vector3(0.5f, 1f, 0.42f)))
            mesh.Append(PropModels.Boulder, Colour.Hex(0xFFD9B0));
    });

    public static SceneObject Ice()
    {
        SceneObject effect = Begin("Ice attack", Sounds.Ice);
        // The three rings roll the same dice one after another, so a changed count or an extra
        // roll in one ring alters the rings after it.
        var dice = new Dice(3);
        effect.AddEffect(Frostwave);
        effect.Add(new EffectCameraShake { Duration = 0.9f, Magnitude = 0.6f });
        effect.Add(new Eruption
        {
            Seconds = CharacterController_Water.IceSeconds,
            Pieces =
            [
                effect.AddChild("Ground").AddModel("Rime", Rime),
                .. Ring(effect, PropModels.IceSpikes, dice, count: 7, radius: 2f, size: 0.42f),
                .. Ring(effect, PropModels.IceSpikes, dice, count: 10, radius: 3.3f, size: 0.7f),
                .. Ring(effect, PropModels.IceSpikes, dice, count: 13, radius: 4.6f, size: 1.1f),
            ],
        });
        return effect;
    }

    public static SceneObject Stone()
    {
        SceneObject effect = Begin("Stone attack", Sounds.Stone);
        var dice = new Dice(8);
        effect.AddEffect(Effects.Shockwave, scale: 1.2f);
        effect.AddEffect(Effects.Debris, Vector3.Forward * 0.6f);
        // Ring is lazy and adds children as it is read, so it is read once into an array. The
        // shake and the eruption then share the same twelve stones; reading it twice would add
        // twenty-four.
        SceneObject[] rubble = [.. Ring(effect, PropModels.Boulder, dice, count: 12, radius: 2.9f, size: 0.22f)];
        effect.Add(new EffectCameraShake { Duration = 1.4f, Magnitude = 1.2f, Speed = 34f, minirocks = rubble });
        effect.Add(new Eruption
        {
            Seconds = CharacterMorvaeAttackes.EffectSeconds,
            Flung = rubble,
            Pieces =
            [
                effect.AddChild("Ground").AddModel("Cracks", Cracks),
                .. Ring(effect, Crag, dice, count: 9, radius: 2.4f, size: 0.6f),
                .. Ring(effect, Crag, dice, count: 14, radius: 4.2f, size: 1.45f),
            ],
        });
        return effect;
    }

    private static SceneObject Begin(string name, Sound sound) =>
        new SceneObject(name) { IsShown = false }.Add(new SoundSource { Sound = sound, PlaysOnEnable = true }).Owner;

    /// <summary>Pieces leaning outward. Those behind him are kept low, for that is where the camera is.</summary>
    private static IEnumerable<SceneObject> Ring(SceneObject effect, Mesh mesh, Dice dice, int count, float radius, float size)
    {
        const float LargestBehind = 0.45f;
        for (int i = 0; i < count; i++)
        {
            // The jitter is a quarter of a step either way, so neighbours stay at least half a
            // step apart. With 12 pieces the step is 30 degrees, and piece 3 lands between 82.5
            // and 97.5.
            float yaw = 360f * (i + dice.Between(-0.25f, 0.25f)) / count;
            Vector3 outward = Quaternion.FromYaw(yaw) * Vector3.Forward;
            SceneObject place = effect.AddChild("Place", outward * radius * dice.Between(0.92f, 1.08f));
            place.LocalAngles = new Vector3(dice.Between(10f, 26f), yaw, dice.Between(-10f, 10f));
            // Straight behind him outward.Z is -1. The weight reaches 1 at about 34 degrees from
            // there, where a size of 1.45 has come down to 0.45 before the last roll. The minimum
            // leaves sizes already under the limit as they are.
            place.LocalScale = new Vector3(Maths.Mix(size, MathF.Min(size, LargestBehind), -outward.Z * 1.2f) * dice.Between(0.8f, 1.2f));
            // The caller gets the inner model, not its parent, so whatever moves or scales the
            // piece works within the lean and size set on the place.
            yield return place.AddModel("Piece", mesh);
        }
    }

    /// <summary>An uneven star lying on the ground.</summary>
    private static void Ragged(MeshBuilder mesh, Finish finish, int points, float inner, float outer)
    {
        var dice = new Dice(points);
        Vector3 middle = Vector3.Up * 0.03f;
        // Twice as many corners as points, inner and outer by turns. Nine points give 18 corners,
        // 20 degrees apart.
        Vector3[] rim = [.. Enumerable.Range(0, 2 * points).Select(i =>
            middle + Quaternion.FromYaw(180f * i / points) * Vector3.Forward * (i % 2 == 0 ? inner : outer) * dice.Between(0.85f, 1.05f))];
        // A fan of triangles round the middle, each with its own shade. The remainder joins the
        // last corner back to the first.
        for (int i = 0; i < rim.Length; i++)
            mesh.Polygon(finish.Shaded(dice.Between(0.92f, 1f)), Vector3.Up, middle, rim[i], rim[(i + 1) % rim.Length]);
    }
}
