/*
 * Timer ticks add speed times interval to the texture offset, wrapped at 1: a speed of 2 moves it
 * 0.02 each tick.
 */
namespace Morvane.Game;

/// <summary>Slides the arrows along a route line.</summary>
public sealed class Animationtexture : Component
{
    private const float FirstDelay = 0.1f, Interval = 0.01f;

    public required Line arrows;
    public required float moving_Speed;

    protected override void OnStarted() => Every(Interval, OffSetMove, FirstDelay);

    private void OffSetMove() => arrows.TextureOffset = Maths.Wrap(arrows.TextureOffset + moving_Speed * Interval, 1f);
}
