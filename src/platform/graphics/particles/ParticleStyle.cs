namespace Morvane.Platform;

/// <summary>
/// How an emitter's particles are born, move and look. Shared, so vary one with <c>with</c>. Lengths follow the emitter's scale.
/// </summary>
public sealed record ParticleStyle
{
    public Material? Material { get; init; }

    /// <summary>Seconds from play to the first run.</summary>
    public float Delay { get; init; }

    /// <summary>The length of a run, in seconds.</summary>
    public float Duration { get; init; } = 0.1f;

    public bool Loops { get; init; }

    /// <summary>Born at the start of each run.</summary>
    public int Burst { get; init; }

    /// <summary>Born each second of a run.</summary>
    public float Rate { get; init; }

    /// <summary>The way particles leave, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>Degrees off the direction: (0, 20) is a cone, 90 a ring and (0, 180) a ball.</summary>
    public Interval Spread { get; init; }

    /// <summary>How far along its own heading a particle starts.</summary>
    public Interval Offset { get; init; }

    /// <summary>The size of a box, about the emitter, anywhere in which a particle starts.</summary>
    public Vector3 Area { get; init; }

    public Interval Life { get; init; } = 1f;

    public Interval Speed { get; init; }

    /// <summary>Metres a second squared, downward. Smoke has less than none.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed dies away; a particle comes to rest after its speed over this, in metres.</summary>
    public float Drag { get; init; }

    /// <summary>Particles move with the emitter instead of being left behind in the world.</summary>
    public bool IsLocal { get; init; }

    /// <summary>A particle ends at the first collider it meets on these layers. Local particles meet nothing.</summary>
    public LayerSet CollidesWith { get; init; }

    /// <summary>The large particles of a burst are drawn resting on what these layers have below it, rather than cut off by it.</summary>
    public LayerSet RestsOn { get; init; }

    public Interval Size { get; init; } = 1f;

    public Curve? SizeOverLife { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White];

    public ColourRamp? ColourOverLife { get; init; }

    /// <summary>Degrees of turn at birth.</summary>
    public Interval Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; init; }

    /// <summary>Turns a second about its own upright, as a coin or a scrap of paper makes.</summary>
    public float Tumble { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>A stretched particle is longer by the way it travels in this many seconds.</summary>
    public float Stretch { get; init; }
}
