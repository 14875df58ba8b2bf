namespace Morvane.Content;

/// <summary>How a ramp is painted.</summary>
/// <param name="Deck">The colour of each tile, by its lane from the left and its row from the start.</param>
/// <param name="Frame">The girder, the pylons and the gantries.</param>
/// <param name="Hoops">Taken in turn.</param>
public sealed record RampLivery(Func<int, int, Colour> Deck, Colour Frame, params Colour[] Hoops)
{
    public const int Lanes = 8;

    /// <summary>Runs through the colours and round again, one to each whole step.</summary>
    public static Colour Blend(float step, params Colour[] colours) =>
        Colour.Mix(colours[(int)step % colours.Length], colours[((int)step + 1) % colours.Length], step % 1f);

    /// <summary>How many lanes lie between this one and the middle.</summary>
    public static int FromMiddle(int lane) => lane < Lanes / 2 ? Lanes / 2 - 1 - lane : lane - Lanes / 2;
}
