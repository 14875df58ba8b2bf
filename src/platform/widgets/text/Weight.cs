namespace Morvane.Platform;

/// <summary>How heavy a text's strokes are.</summary>
public enum Weight
{
    Regular,
    SemiBold,
    Bold,
}
