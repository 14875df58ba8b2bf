namespace Morvane.Platform;

// Birth, flight and death.
public sealed partial class ParticleEmitter
{
    private const int MostParticles = 1024;

    // A longer step than this in one frame is a jump to another place, and leaves no trail.
    private const float LongestStep = 5f;

    // In metres. A smaller particle is not worth a ray.
    private const float LargeSize = 1f;

    private Particle[] particles = [];
    private List<SceneObject>? struck;
    private Vector3? lastOrigin;
    private float floor = float.NegativeInfinity;

    /// <summary>How many of its own particles are alive.</summary>
    public int Count { get; private set; }

    private bool Collides => Style.CollidesWith != LayerSet.None && !Style.IsLocal;

    private float Scale => MathF.Abs(Owner.Scale.Y);

    // Its own dice, seeded by when and where it first plays, so that decoration never disturbs the rolls of the game.
    private Dice Dice => field ??= new Dice((int)Clock.FrameNumber * 7919 + Owner.Index * 131 + (int)(Owner.Position.Length() * 100f));

    /// <summary>Gives off particles at once, whether or not it is playing.</summary>
    public void Emit(int count)
    {
        floor = FloorBelow();
        for (int i = 0; i < count; i++)
            Bear(Owner.Position, (i + Dice.Roll()) / count, 0f);
    }

    private float FloorBelow()
    {
        float size = Style.Size.Max * Scale;
        return size >= LargeSize && !Style.Loops && Style.RestsOn != LayerSet.None
            && Physics.CastRay(Owner.Position + Vector3.Up * LargeSize, Vector3.Down, out Hit ground, LargeSize + size, Style.RestsOn)
            ? ground.Point.Y
            : float.NegativeInfinity;
    }

    // Births are spread over the frame's time and travel, so that a fast emitter leaves a trail and not a row of clumps.
    private void Stream(int count, float seconds)
    {
        Vector3 now = Owner.Position, before = lastOrigin is { } last && last.DistanceTo(now) < LongestStep ? last : now;
        for (int i = 1; i <= count; i++)
            Bear(Vector3.Mix(before, now, i / (float)count), Dice.Roll(), seconds * (count - i) / count);
    }

    private void Bear(Vector3 origin, float bearing, float age)
    {
        if (Count == MostParticles)
            return;
        if (Count == particles.Length)
            Array.Resize(ref particles, Math.Max(8, 2 * Count));

        float cos = Dice.Between(float.CosPi(Style.Spread.Max / 180f), float.CosPi(Style.Spread.Min / 180f));
        var (across, along) = MathF.SinCos(bearing * MathF.Tau);
        Vector3 heading = Quaternion.Looking(Style.Direction) * new Vector3(new Vector2(across, along) * MathF.Sqrt(1f - cos * cos), cos);
        Vector3 velocity = heading * Style.Speed.Roll(Dice);
        Vector3 inArea = (new Vector3(Dice.Roll(), Dice.Roll(), Dice.Roll()) - new Vector3(0.5f)) * Style.Area;
        Vector3 place = inArea + heading * Style.Offset.Roll(Dice) + velocity * age;
        particles[Count++] = new Particle
        {
            Position = Style.IsLocal ? place : origin + Owner.Rotation * place * Scale,
            Velocity = Style.IsLocal ? velocity : Owner.Rotation * velocity * Scale,
            Colour = Dice.Pick(Style.Colours),
            Age = age,
            Life = Style.Life.Roll(Dice),
            Size = Style.Size.Roll(Dice),
            Angle = Style.Angle.Roll(Dice),
            Spin = Style.Spin.Roll(Dice),
        };
    }

    private void Move(float seconds)
    {
        Vector3 fall = (Style.IsLocal ? Owner.DirectionToLocal(Vector3.Down) : Vector3.Down * Scale) * (Style.Gravity * seconds);
        float slowing = MathF.Exp(-Style.Drag * seconds);
        int kept = 0;
        foreach (ref Particle particle in particles.AsSpan(0, Count))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + fall) * slowing;
            Vector3 next = particle.Position + particle.Velocity * seconds;
            if (particle.Age >= particle.Life || (Collides && Strikes(particle.Position, next)))
                continue;
            particle.Position = next;
            particles[kept++] = particle;
        }
        Count = kept;
        if (struck is { Count: > 0 })
            ReportHits(struck);
    }

    private bool Strikes(Vector3 from, Vector3 to)
    {
        if (!Physics.CastLine(from, to, out Hit hit, Style.CollidesWith))
            return false;
        SceneObject other = hit.Body?.Owner ?? hit.Collider.Owner;
        struck ??= [];
        if (!struck.Contains(other))
            struck.Add(other);
        return true;
    }

    // Only once the particles have moved, since a handler may clear them.
    private void ReportHits(List<SceneObject> others)
    {
        foreach (SceneObject other in others)
        {
            Owner.Send(Handlers.ParticleHit, other, static (component, target) => component.OnParticleHit(target));
            other.Send(Handlers.ParticleHit, Owner, static (component, source) => component.OnParticleHit(source));
        }
        others.Clear();
    }
}
