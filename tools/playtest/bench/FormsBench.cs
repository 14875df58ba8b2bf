namespace Morvane.Playtest;

/// <summary>Times the frames in which a form, a model or the park's animals are first built.</summary>
public sealed class FormsBench : IBench
{
    public IEnumerable<Figure> Measure(TestBed bed)
    {
        var player = new Player(bed);
        player.EnterCity();
        (string Name, Key Key)[] changes = [("model", Key.J), ("goat", Key.G), ("winged_goat", Key.U), ("goat_again", Key.U), ("wardrobe", Key.I)];
        foreach (var (name, key) in changes)
            yield return new Figure($"first_{name}_ms", Timings.Milliseconds(() => player.Press(key)));
        yield return new Figure("first_park_animal_ms", Timings.Milliseconds(() => new SceneObject("Dino").AddAnimal(Animals.Dino, isSaddled: true)));
    }
}
