namespace Morvane.Content;

/// <summary>A post between windows: how far along the car its front edge is at the foot and at the head, and its breadth.</summary>
internal readonly record struct Pillar(float Foot, float Head, float Breadth = 0.08f);
