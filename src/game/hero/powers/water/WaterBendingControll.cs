/*
 * Runs one whip as a timed sequence that ends by destroying its object. WaterBend stores the
 * target and starts Whip, which lays the path from Knots, grows the puddle, then drives Reach with
 * a distance that rises faster and faster. Reach first stretches the mesh and then slides it along
 * the spline. Land shows the splash at the target; both Reach and Whip may call it, and it does
 * nothing once the splash is shown.
 */
namespace Morvane.Game;

/// <summary>One water whip: it rises from a puddle, curls round its caster and lashes down on the target.</summary>
public sealed class WaterBendingControll : Component
{
    private const float CurlStep = 90f, LingerSeconds = 2f;

    public float _PointCount = 4f, _Radius = 1.2f, _HeightDelta = 0.6f;
    public Vector3 _Scale = Vector3.One;
    public float _SpeedDelta = 3f, _AnimSpeed = 12f, _PuddleScaleSpeed = 7f, _SplashActivationOffset;
    public required SplinePath _Spline;
    public required BentMesh _ContortAlong;
    public required ParticleEmitter _PuddleParticle, _SplashParticle;

    private Vector3 _target;

    public void WaterBend(Vector3 target)
    {
        _target = target;
        StopRoutines();
        Run(Whip());
    }

    private IEnumerable<Wait> Whip()
    {
        SceneObject puddle = _PuddleParticle.Owner;
        _Spline.Owner.IsShown = _SplashParticle.Owner.IsShown = false;
        // Turned before the path is laid, because Knots converts the target into local space and
        // its result depends on this heading.
        Owner.LookAlong((_target - Owner.Position).Flat);
        _Spline.Lay(Knots());
        _ContortAlong.Prepare();
        _ContortAlong.Resize(_Scale with { X = 0f });
        Vector3 fullScale = puddle.LocalScale;
        puddle.LocalPosition = _Spline.Knots[0].Position;
        puddle.Show();
        for (float grown = 0f; grown < 1f; grown += Clock.FrameTime * _PuddleScaleSpeed)
        {
            puddle.LocalScale = fullScale * MathF.Max(grown, Maths.Tiny);
            yield return Wait.NextFrame;
        }

        puddle.LocalScale = fullScale;
        _Spline.Owner.Show();
        _PuddleParticle.Play();
        float meshLength = _ContortAlong.SourceLength > 0f ? _ContortAlong.SourceLength : 1f;
        // speedFactor starts at zero, so the whip accelerates: with the defaults, by 3 × 12 = 36
        // units a second each second. The distance to cover is the mesh's length for stretching
        // plus the spline's length for sliding.
        for (float travelled = 0f, speedFactor = 0f; travelled < meshLength + _Spline.Length; speedFactor += _SpeedDelta * Clock.FrameTime)
        {
            Reach(travelled, meshLength);
            travelled += Clock.FrameTime * _AnimSpeed * speedFactor;
            yield return Wait.NextFrame;
        }

        // A long lash is fast enough to pass the target between two frames.
        Land();
        _Spline.Owner.Hide();
        _SplashParticle.Stop();
        Owner.Destroy(LingerSeconds);
    }

    /// <summary>Has its head so far along the path.</summary>
    private void Reach(float travelled, float meshLength)
    {
        _ContortAlong.Resize(Vector3.Mix(_Scale with { X = 0f }, _Scale, travelled / meshLength));
        if (travelled < meshLength)
            return;
        _PuddleParticle.Stop();
        _ContortAlong.SlideTo((travelled - meshLength) / _Spline.Length);
        // The head leads the slide by the mesh's length: with a mesh of 2, a path of 10 and no
        // offset, the splash comes just past 10, when the slide is at 0.8.
        if (travelled > _Spline.Length + _SplashActivationOffset)
            Land();
    }

    private void Land()
    {
        if (_SplashParticle.Owner.IsShown)
            return;
        _SplashParticle.Owner.Position = _target;
        _SplashParticle.Owner.Show();
    }

    /// <summary>In its own space, so that the curl starts at his feet on a roof as it does in the street.</summary>
    private IEnumerable<SplineKnot> Knots()
    {
        Dice dice = Dice.Shared;
        float side = dice.Chance(0.5f) ? 1f : -1f;
        // By default four knots, each a quarter turn further to the same side, at heights 0, 0.6,
        // 1.2 and 1.8; the target adds a fifth.
        for (int i = 0; i < _PointCount; i++)
        {
            Vector3 outward = Quaternion.FromYaw(side * CurlStep * (i + 1)) * Vector3.Forward;
            Vector3 place = outward * _Radius + Vector3.Up * (i * _HeightDelta);
            Vector3 onward = i == 0
                ? Vector3.Up
                : Quaternion.FromAngles(dice.Whole(-30, 30), side * dice.Whole(60, 120), dice.Whole(-30, 30)) * outward * 0.5f;
            yield return new SplineKnot(place, place + onward * _Radius);
        }

        Vector3 end = Owner.ToLocal(_target);
        Vector3 plunge = Quaternion.FromAngles(dice.Whole(0, 90), dice.Whole(-40, 40), 0f) * Vector3.Forward;
        yield return new SplineKnot(end, end + plunge * end.Length() * dice.Between(0.2f, 1f));
    }
}
