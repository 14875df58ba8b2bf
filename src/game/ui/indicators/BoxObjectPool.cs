namespace Morvane.Game;

/// <summary>The boxes that frame targets on the screen.</summary>
public sealed class BoxObjectPool : IndicatorPool;
