namespace Morvane.Platform;

/// <summary>Which handler of a <see cref="StateBehaviour"/> is due.</summary>
internal enum StateMoment
{
    Entered,
    Playing,
    Left,
}
