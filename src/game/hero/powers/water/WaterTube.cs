namespace Morvane.Game;

/// <summary>A tube of water that shoots forward as far as the first wall, and bowls over everyone on the way.</summary>
public sealed class WaterTube : Component
{
    private const float Range = 14f, Speed = 40f, MetresBetweenBlows = 0.7f;

    /// <summary>One metre long, along its Z.</summary>
    public required SceneObject Column;

    public required PowerBlow Blow;
    public required Template Splash;

    public SceneObject? Sender { get; set; }

    protected override void OnStarted() => Run(Surge());

    private IEnumerable<Wait> Surge()
    {
        LayerSet walls = Layers.Scenery | LayerSet.Of(Layers.Obstacles, Layers.Vehicle);
        float reach = Physics.CastRay(Owner.Position, Owner.Forward, out Hit wall, Range, walls) ? wall.Distance : Range;
        HashSet<IDamageable> soaked = [];
        for (float length = 0f, struckTo = 0f; length < reach;)
        {
            length = Maths.Approach(length, reach, Speed * Clock.FrameTime);
            Column.LocalScale = Vector3.One with { Z = MathF.Max(length, Maths.Tiny) };
            for (; struckTo <= length; struckTo += MetresBetweenBlows)
                Blow.Deal(Owner.ToWorld(Vector3.Forward * struckTo), Sender, soaked);
            yield return Wait.NextFrame;
        }

        Splash.PlayAt(Owner.ToWorld(Vector3.Forward * reach));
    }
}
