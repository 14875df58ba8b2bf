namespace Morvane.Content;

/// <summary>Something a hero can put on, cut to fit whoever wears it.</summary>
/// <param name="name">As the player reads it.</param>
/// <param name="part">What it is worn on, and vanishes with.</param>
/// <param name="draw">None for wearing nothing.</param>
public sealed class OutfitPiece(string name, BodyPart part, Action<Tailor>? draw = null)
{
    private readonly Dictionary<PersonModel, Mesh> fitted = [];

    public string Name => name;

    public BodyPart Part => part;

    public bool IsNothing => draw is null;

    public Mesh FittedTo(PersonModel wearer)
    {
        if (fitted.TryGetValue(wearer, out Mesh? mesh))
            return mesh;
        var tailor = new Tailor(wearer.Physique, wearer.Skeleton, BodyDetail.Close);
        draw?.Invoke(tailor);
        return fitted[wearer] = tailor.BuildWhole();
    }
}
