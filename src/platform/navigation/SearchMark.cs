namespace Morvane.Platform;

/// <summary>How a search reached a patch.</summary>
internal record struct SearchMark(int Search, Patch? From, Gate Gate, Vector3 Entry, float Cost, bool IsSettled = false);
