namespace Morvane.Game;

/// <summary>The arrows that point at targets off the screen.</summary>
public sealed class ArrowObjectPool : IndicatorPool;
