namespace Morvane.Game;

/// <summary>A box or an arrow on the screen, with a distance.</summary>
public sealed class Indicator : Component
{
    public required Image indicatorImage;
    public required Label distanceText;

    private int? shownMetres;

    public required IndicatorType Type { get; init; }

    public bool Active => Owner.IsShown;

    /// <summary>The pixels that it and its distance covered in the last layout, about the point it is moved to.</summary>
    public ScreenArea Footprint
    {
        get
        {
            Widget holder = Owner.Get<Widget>();
            ScreenArea area = holder.Area;
            if (distanceText.Text.Length > 0 && !distanceText.Area.IsEmpty)
                area = new ScreenArea(Vector2.Min(area.Min, distanceText.Area.Min), Vector2.Max(area.Max, distanceText.Area.Max));
            return new ScreenArea(area.Min - holder.Area.Centre, area.Max - holder.Area.Centre);
        }
    }

    public void Activate(bool value) => Owner.IsShown = value;

    public void SetImageColor(Colour colour) => indicatorImage.Colour = colour;

    /// <summary>A negative distance shows nothing.</summary>
    public void SetDistanceText(float value)
    {
        int metres = value < 0f ? -1 : (int)value;
        if (metres != shownMetres)
            distanceText.Text = (shownMetres = metres) < 0 ? "" : $"{metres} m";
    }

    /// <summary>Turns the picture anticlockwise, and leaves the text upright.</summary>
    public void Point(float degrees) => indicatorImage.Owner.LocalAngles = new Vector3(0f, 0f, degrees);
}
