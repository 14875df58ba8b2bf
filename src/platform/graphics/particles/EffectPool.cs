/*
 * Hands out hidden copies of effects, which the caller poses and shows. Each plays once, then
 * hides itself and so becomes spare. Taking a copy moves it to the end of its template's list, so
 * the front was taken longest ago.
 */
namespace Morvane.Platform;

/// <summary>Keeps a scene's played-out effects to play again.</summary>
internal sealed class EffectPool : Component
{
    private const int MostCopies = 16;

    private static EffectPool? current;

    private readonly Dictionary<Template, List<SceneObject>> copies = [];

    public static EffectPool Current => current.Exists() ? current : current = new SceneObject("Effects").Add(new EffectPool());

    /// <summary>A hidden copy: a spare one, a new one, or the one that has played longest.</summary>
    public SceneObject Take(Template effect)
    {
        if (!copies.TryGetValue(effect, out List<SceneObject>? oldestFirst))
            copies[effect] = oldestFirst = [];
        SceneObject copy;
        // Only the front is checked, so a spare behind a playing copy waits; at 16 copies the
        // front is reused even in mid-play.
        if (oldestFirst.Count == MostCopies || oldestFirst is [{ IsShown: false }, ..])
        {
            copy = oldestFirst[0];
            oldestFirst.RemoveAt(0);
        }
        else
        {
            copy = effect.Spawn(Owner, MakeReusable);
        }
        oldestFirst.Add(copy);
        // Ends any run still going, so that showing the copy starts afresh.
        copy.Hide();
        return copy;
    }

    private static void MakeReusable(SceneObject copy)
    {
        copy.Get<ParticleEmitter>().Ending = ParticleEnding.Hide;
        // A looping emitter would keep the root from ever hiding.
        foreach (ParticleEmitter emitter in copy.FindAllBelow<ParticleEmitter>())
            emitter.Loops = false;
    }
}
