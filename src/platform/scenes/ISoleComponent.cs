namespace Morvane.Platform;

/// <summary>Marks a component that an object holds at most once: adding a second returns the first.</summary>
public interface ISoleComponent;
