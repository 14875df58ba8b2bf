namespace Morvane.Game;

/// <summary>Settings that several components share.</summary>
public abstract class kxDataAsset;
