namespace Tessavik;

/// <summary>Shows a city's weather.</summary>
public sealed class WeatherController : Component
{
    public const string Sunny = "Sunny", Rainy = "Rainy", Overcast = "Overcast";

    public required Label cityText, temperatureValue, condition;
    public required Texture sunnyIcon, rainyIcon, overcastIcon;
    public required Image wIcon;

    /// <summary>An unknown condition leaves the icon and its word as they were.</summary>
    public void SetWeather(string city, float temperature, string weatherCondition)
    {
        (cityText.Text, temperatureValue.Text) = (city, $"{temperature:F0}°C");
        Texture? icon = weatherCondition switch { Sunny => sunnyIcon, Rainy => rainyIcon, Overcast => overcastIcon, _ => null };
        if (icon is not null)
            (wIcon.Sprite, condition.Text) = (icon, weatherCondition);
    }
}
