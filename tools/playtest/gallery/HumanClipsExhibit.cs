/*
 * Finds human clips by reflection and saves a strip of each. All walks the static members of the
 * content assembly, ClipsOf reads the clips out of a member, and Show poses one hero per clip
 * through Studio.Strip, inside the box that Framing measures beforehand.
 */
using System.Reflection;

namespace Morvane.Playtest;

/// <summary>A strip of frames for every human clip that a class of the content holds in a static property or field.</summary>
public sealed class HumanClipsExhibit : IExhibit
{
    private const int Frames = 10;

    /// <summary>Each clip under the name Class-Member.</summary>
    public static IEnumerable<(string Name, Clip Clip)> All =>
        from type in typeof(Cast).Assembly.GetTypes()
        where !type.ContainsGenericParameters
        from member in type.GetMembers(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from clip in ClipsOf(member).Index()
        where clip.Item.Skeleton?.Has(HumanBones.LeftFingertips) == true
        select ($"{type.Name}-{member.Name}{(clip.Index > 0 ? clip.Index : "")}", clip.Item);

    public void Show(Studio studio)
    {
        foreach (var (name, clip) in All.Where(entry => studio.Wants($"clips/{entry.Name}")))
        {
            // Strip calls the build function before it poses anything, so person is set by the
            // time the pose function reads it.
            Person? person = null;
            studio.Strip(
                $"clips/{name}",
                () => (person = new SceneObject("Model").AddPerson(Cast.Hero)).Model,
                (_, moment) => person!.Rig.Hold(clip, moment * clip.Length * (clip.Loops ? (Frames - 1f) / Frames : 1f)),
                Framing(clip),
                Frames,
                aspect: 0.75f);
        }
    }

    private static IEnumerable<Clip> ClipsOf(MemberInfo member)
    {
        // The declared type is tested before the value is read, so unrelated getters never run.
        // Names starting with '<' are the backing fields of auto-properties, which would list the
        // same clip twice.
        object? value = member switch
        {
            PropertyInfo property when HoldsClips(property.PropertyType) => property.GetValue(null),
            FieldInfo field when HoldsClips(field.FieldType) && !field.Name.StartsWith('<') => field.GetValue(null),
            _ => null,
        };
        return value is Clip clip ? [clip] : value as IEnumerable<Clip> ?? [];
    }

    private static bool HoldsClips(Type type) => type == typeof(Clip) || type.IsAssignableTo(typeof(IEnumerable<Clip>));

    /// <summary>
    /// One box covers the standing height and the bones at eleven moments, so the camera stays
    /// still through the strip. Bones end inside the body, hence the extra 0.25 above the head and
    /// the margin all round.
    /// </summary>
    private static Box Framing(Clip clip)
    {
        var all = new Box(Vector3.Zero, Vector3.Up * HumanRig.Height);
        var pose = new BonePose[HumanRig.Standard.Count];
        for (int frame = 0; frame <= Frames; frame++)
        {
            clip.Sample(frame / (float)Frames, HumanRig.Standard, pose);
            for (int bone = 0; bone < pose.Length; bone++)
                all = all.Including(HumanRig.Standard.Locate(bone, pose).Position);
            all = all.Including(HumanRig.Standard.Locate(HumanRig.Standard.IndexOf(HumanBones.Head), pose).ToWorld(Vector3.Up * 0.25f));
        }
        return all.Grown(0.05f);
    }
}
