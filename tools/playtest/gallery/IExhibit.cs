namespace Morvane.Playtest;

/// <summary>A set of pictures or sounds for the gallery.</summary>
public interface IExhibit
{
    void Show(Studio studio);
}
