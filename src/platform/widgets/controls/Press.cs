namespace Morvane.Platform;

/// <summary>A finger, the left mouse button or a key, from going down on something until it comes up.</summary>
public sealed class Press
{
    /// <summary>The key that stands in for a tap, or none for a pointer.</summary>
    public Key Key { get; internal init; }

    /// <summary>0 is the mouse and fingers count from 1; null for a key.</summary>
    public int? Pointer { get; internal init; }

    /// <summary>In pixels. A key presses the middle of its control.</summary>
    public Vector2 Start { get; internal init; }

    public Vector2 Position { get; internal set; }

    /// <summary>Pixels moved since the last report.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>On release: it came up on what it went down on, and was neither dragged away nor called off.</summary>
    public bool IsTap { get; internal set; }

    internal Component? Pressed { get; set; }

    internal Component? Dragged { get; set; }

    internal bool IsDragging { get; set; }
}
