namespace Morvane.Game;

/// <summary>The view from a fixed point on the vehicle.</summary>
public sealed class kxOutsideModeData : CameraModeData;
