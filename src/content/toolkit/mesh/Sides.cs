namespace Morvane.Content;

/// <summary>The faces of a box. The front looks along +Z.</summary>
[Flags]
public enum Sides
{
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Back = 16,
    Front = 32,
    Walls = Left | Right | Back | Front,
    Standing = Walls | Top,
    All = Standing | Bottom,
}
