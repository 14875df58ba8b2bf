namespace Morvane.Platform;

/// <summary>A widget, or a component that stands for one, so that <see cref="Placing"/> serves both.</summary>
public interface IPlaceable
{
    Widget Widget { get; }
}
