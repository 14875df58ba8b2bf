/*
 * Builds townspeople as templates, either walkers for the crowd or loiterers fixed to one pastime.
 * Both go through Build, which joins a street figure to health, a cash drop, a voice and the
 * Passerby that runs them. BuildSpeech comes first, because the constructor needs the bubble it
 * returns. That one bubble is then shared by everybody this object makes.
 */
namespace Morvane.Content;

/// <summary>Makes the ordinary townspeople, who all speak through one bubble.</summary>
public sealed class Civilians(SpeechBubble speech)
{
    private const float Health = 5f;
    /// <summary>
    /// Nine is odd while Looks alternates men and women, so joggers alternate too: index 3 is a
    /// woman, 12 a man, 21 a woman.
    /// </summary>
    private const int JoggerEvery = 9;

    /// <summary>Men and women by turns.</summary>
    public static IReadOnlyList<PersonModel> Looks { get; } =
    [
        .. Enumerable.Range(0, Cast.Civilians.Count * Cast.Women.Count)
            .SelectMany(i => new[] { Cast.Civilians[i % Cast.Civilians.Count], Cast.Women[i % Cast.Women.Count] }),
    ];

    private static string[] Remarks =>
    [
        "Hey, watch it!", "Nice scarf!", "Is that Morvane?!", "Lovely day for it.", "Mind the shoes!", "My nephew has your poster.",
        "Taller than on the telly.", "Saved anyone today?", "Excuse me, hero.", "Can't stop, I'm late!", "Was that goat you?",
    ];

    /// <summary>
    /// Each read makes a fresh array of fresh templates, so a caller that needs the same ones again
    /// must keep the array.
    /// </summary>
    public Template[] Walkers => [.. Looks.Select((look, i) => new Template(() => Walker(look, jogs: i % JoggerEvery == 3)))];

    public static SpeechBubble BuildSpeech(SceneObject parent)
    {
        // The panel starts hidden, and its owner is handed over as the bubble to be shown.
        Screen screen = Panel.Above(parent, 0f, 320f, 60f).Hidden();
        (screen.MetresPerUnit, screen.LargestScale) = (0.009f, 1f);
        return parent.Add(new SpeechBubble { Bubble = screen.Owner, Words = screen.Bubble(""), Remarks = Remarks });
    }

    /// <summary>Somebody who stays where he is put, playing one of the townsperson's states.</summary>
    public Template Loiterer(PersonModel look, string pastime) => new(() => Build(look, Tags.Untagged, pastime).Owner);

    private SceneObject Walker(PersonModel look, bool jogs)
    {
        Passerby walker = Build(look, Tags.Pedestrian, StreetAnimation.Phone);
        // Build has already set the phone as pastime, so a jogger's pace and pastime are replaced
        // afterwards.
        if (jogs)
            (walker.Pace, walker.Pastime) = ((3f, 3.6f), StreetAnimation.Stand);
        return walker.Owner;
    }

    private Passerby Build(PersonModel look, string tag, string pastime)
    {
        // Sex is decided by membership of Cast.Women alone, and a look missing from that list gets
        // the man's machine, cry and voices.
        bool isWoman = Cast.Women.Contains(look);
        var (machine, cry) = isWoman ? (StreetMachines.Woman, Sounds.Scream) : (StreetMachines.Man, Sounds.Groan);
        var figure = new StreetFigure(look, machine, tag, Layers.People, cry);
        SceneObject root = figure.Root;
        HealthController health = root.Add(new HealthController { MaxHealth = Health });
        Civilian_Dead_Counter counter = root.Add(new Civilian_Dead_Counter { DropItems = [Spoils.Cash] });
        // Death is passed on to the counter, which holds the cash to drop.
        health.Died += _ => counter.Civilian_Counter();
        figure.CanBeRunOver();

        // Earshot has its own object because its layer and trigger differ from the body's. The box
        // spans heights 0 to 2.
        var earshot = new SceneObject("Earshot", root) { Layer = Layers.Earshot };
        earshot.Add(new BoxCollider { IsTrigger = true, Centre = Vector3.Up, Size = new Vector3(1.6f, 2f, 1.6f) });
        earshot.Add(new Civilians_Random_Dialogue
        {
            audioClips = isWoman ? Sounds.FemaleVoices : Sounds.MaleVoices,
            audioSource = earshot.Add(new SoundSource { IsSpatial = true }),
        }).Spoke += () => speech.Remark(root);
        return root.Add(new Passerby { Casualty = figure.Casualty, Health = health, Pastime = pastime });
    }
}
