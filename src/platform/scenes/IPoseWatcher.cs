namespace Morvane.Platform;

/// <summary>Lets the platform's own systems follow an object without polling it.</summary>
internal interface IPoseWatcher
{
    /// <summary>The world pose changed for the first time since it was last read. Take note, and read it later.</summary>
    void PoseChanged();

    /// <summary>The object or one of its ancestors got a new parent.</summary>
    void Reparented();
}
