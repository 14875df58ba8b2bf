namespace Morvane.Platform;

/// <summary>A component that hears presses on its widget and on those below it. Every press is followed by one release.</summary>
public interface IPressable
{
    void OnPressed(Press press);

    void OnReleased(Press press);
}
