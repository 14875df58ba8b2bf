namespace Morvane.Playtest;

/// <summary>The cast: all together, face by face, and the heroes from every side.</summary>
public sealed class PeopleExhibit : IExhibit
{
    private static readonly Box Figure = new(new Vector3(-0.3f, 0f, -0.2f), new Vector3(0.3f, 1.85f, 0.2f));
    private static readonly Box Bust = Box.Around(new Vector3(0f, 1.62f, 0f), new Vector3(0.3f, 0.48f, 0.2f));

    public void Show(Studio studio)
    {
        studio.Sheet("people", Cast.Everyone.Select(model => Standing(model, Figure)), columns: 12, aspect: 0.55f, new Viewpoint(20f, 6f));
        studio.Sheet("people-faces", Cast.Everyone.Select(model => Standing(model, Bust, model.Scale)), columns: 10, aspect: 0.85f, new Viewpoint(22f, 3f));
        studio.Sheet("people-heroes", Cast.Heroes.SelectMany(model => Turnaround(model, Figure, 20f, 170f)), columns: 4, aspect: 0.62f);
        studio.Sheet("people-hero", [.. Turnaround(Cast.Hero, Figure, 0f, 50f, 130f, 180f), .. Turnaround(Cast.Hero, Bust, 0f, 50f, 100f, 170f)], 4, 0.7f);
    }

    private static IEnumerable<Specimen> Turnaround(PersonModel model, Box framing, params float[] angles) =>
        angles.Select(angle => Standing(model, framing) with { From = new Viewpoint(angle, 8f) });

    private static Specimen Standing(PersonModel model, Box framing, float scale = 1f) =>
        new($"{model.Name} {model.Mesh.TriangleCount}", () => Posed(model, model.IsStar ? Locomotion.HeroIdle : Locomotion.Idle).Model)
        {
            Framing = new Box(framing.Min * scale, framing.Max * MathF.Max(scale, framing.Min.Y > 0f ? 0f : model.Scale)),
            Seconds = 0.1f,
        };

    private static Person Posed(PersonModel model, Clip clip) => new SceneObject("Model").AddPerson(model, clip);
}
