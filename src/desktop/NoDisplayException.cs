namespace Morvane.Desktop;

/// <summary>The game cannot be shown on this machine. The message is one sentence for the player.</summary>
public sealed class NoDisplayException(string message) : Exception(message)
{
    internal const string NoDisplay = "Morvane could not open a window, because no display is available.";
    internal const string NoOpenGl = "Morvane needs OpenGL 3.3, which this computer's graphics driver does not offer.";
}
