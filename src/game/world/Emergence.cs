namespace Morvane.Game;

/// <summary>Grows its object to size whenever it is shown, so that nothing pops into view.</summary>
public sealed class Emergence : Component
{
    private const float Seconds = 0.4f, Smallest = 0.05f;

    private Vector3 size;
    private double shown;

    protected override void OnCreated() => size = Owner.LocalScale;

    protected override void OnEnabled()
    {
        shown = Clock.Now;
        Owner.LocalScale = size * Smallest;
    }

    protected override void OnFrame()
    {
        float grown = Clock.Since(shown) / Seconds;
        if (Owner.LocalScale != size)
            Owner.LocalScale = grown < 1f ? size * Maths.Mix(Smallest, 1f, Maths.Smooth(grown)) : size;
    }
}
