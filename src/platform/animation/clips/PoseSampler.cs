namespace Morvane.Platform;

/// <summary>Writes a clip's pose at a time in seconds. The pose holds one entry to a bone, and arrives at rest.</summary>
public delegate void PoseSampler(float seconds, Span<BonePose> pose);
