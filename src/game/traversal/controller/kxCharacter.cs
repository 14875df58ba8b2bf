namespace Morvane.Game;

/// <summary>The traversal layer's link between the character and its motor.</summary>
public class kxCharacter : Character;
