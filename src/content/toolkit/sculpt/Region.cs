namespace Morvane.Content;

/// <summary>A part of space, for markings and clothes: less than zero inside, and growing steadily outward.</summary>
public delegate float Region(Vector3 point);
