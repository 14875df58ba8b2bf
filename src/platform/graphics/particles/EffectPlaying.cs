namespace Morvane.Platform;

/// <summary>Ways to use a template whose root is a <see cref="ParticleEmitter"/>.</summary>
public static class EffectPlaying
{
    /// <summary>
    /// Plays one run at a place, on a pooled copy. Give <paramref name="facing"/> to those that shoot along their forward axis.
    /// </summary>
    public static void PlayAt(this Template effect, Vector3 position, Vector3? facing = null, float scale = 1f)
    {
        SceneObject copy = EffectPool.Current.Take(effect);
        copy.Pose = new Pose(position, Quaternion.Looking(facing ?? Vector3.Forward));
        copy.LocalScale = new Vector3(scale);
        copy.Show();
    }

    /// <summary>
    /// Adds a lasting copy as a child. It plays each time it is shown or, if it <paramref name="waits"/>, only when told to.
    /// </summary>
    public static ParticleEmitter AddEffect(
        this SceneObject parent, Template effect, Vector3 localPosition = default, float scale = 1f, bool waits = false) =>
        effect.Spawn(parent, copy =>
        {
            (copy.LocalPosition, copy.LocalScale) = (localPosition, new Vector3(scale));
            foreach (ParticleEmitter emitter in copy.FindAllBelow<ParticleEmitter>())
                (emitter.Ending, emitter.PlaysWhenEnabled) = (ParticleEnding.Stay, !waits);
        }).Get<ParticleEmitter>();
}
