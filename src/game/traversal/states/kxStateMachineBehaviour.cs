namespace Morvane.Game;

/// <summary>The base of the traversal layer's state behaviours.</summary>
public abstract class kxStateMachineBehaviour : StateBehaviour;
