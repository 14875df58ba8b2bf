namespace Morvane.Content;

/// <summary>How loud a finished sound is at its loudest, in decibels below full scale.</summary>
public enum Loudness
{
    Faint = -31,
    Soft = -26,
    Normal = -21,
    Loud = -17,
}
