namespace Morvane.Game;

/// <summary>A tube of water that shoots forward as far as the first wall and splashes there.</summary>
public sealed class WaterTube : Component
{
    private const float Range = 14f, Speed = 40f;

    /// <summary>One metre long, along its Z.</summary>
    public required SceneObject Column;

    public required Template Splash;

    protected override void OnStarted() => Run(Surge());

    private IEnumerable<Wait> Surge()
    {
        LayerSet walls = Layers.Scenery | LayerSet.Of(Layers.Obstacles, Layers.Vehicle);
        float reach = Physics.CastRay(Owner.Position, Owner.Forward, out Hit wall, Range, walls) ? wall.Distance : Range;
        for (float length = 0f; length < reach;)
        {
            length = Maths.Approach(length, reach, Speed * Clock.FrameTime);
            Column.LocalScale = Vector3.One with { Z = MathF.Max(length, Maths.Tiny) };
            yield return Wait.NextFrame;
        }

        Splash.PlayAt(Owner.ToWorld(Vector3.Forward * reach));
    }
}
