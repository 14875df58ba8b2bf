namespace Morvane.Game;

/// <summary>Types a line out letter by letter, with a sound from its object's source for each.</summary>
public abstract class Typewriter : Component
{
    private const float FirstDelay = 0.5f;

    protected IEnumerable<Wait> Type(Label label, string line, Sound? sound, float letterSeconds)
    {
        label.Text = "";
        yield return Wait.Seconds(FirstDelay);
        for (int typed = 1; typed <= line.Length; typed++)
        {
            yield return Wait.Seconds(letterSeconds);
            if (sound is not null)
                Owner.Get<SoundSource>().PlayOnce(sound);
            label.Text = line[..typed];
        }
    }
}
