namespace Morvane.Platform;

/// <summary>A colour that changes from stop to stop, and holds its end colours outside them.</summary>
public sealed class ColourRamp(params (float At, Colour Colour)[] stops)
{
    public Colour At(float time)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            if (time < stops[i].At)
                return Colour.Mix(stops[i - 1].Colour, stops[i].Colour, Maths.Fraction(stops[i - 1].At, stops[i].At, time));
        }
        return stops[^1].Colour;
    }
}
