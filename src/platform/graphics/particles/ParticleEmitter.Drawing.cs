namespace Morvane.Platform;

// Laying the particles out as quads.
public sealed partial class ParticleEmitter
{
    // A particle fades as it comes within its own size of the eye, so that none blots out the view.
    private const float GoneWithin = 0.7f, WholeBeyond = 1.8f;

    // Of a resting particle's centre, as a share of its size.
    private const float RestingHeight = 0.38f;

    public override bool IsEmpty => Count == 0;

    /// <summary>The emitters of one effect share a place, and so are drawn in their order in it.</summary>
    public override Vector3 SortPoint => Owner.Position;

    public override Box Bounds
    {
        get
        {
            if (IsEmpty)
                return Box.Around(Owner.Position, Vector3.Zero);
            Box bounds = Box.Empty;
            foreach (ref readonly Particle particle in particles.AsSpan(0, Count))
                bounds = bounds.Including(particle.Position);
            float margin = (Style.Size.Max + Style.Speed.Max * Style.Stretch) * Scale;
            return (Style.IsLocal ? bounds.Moved(Owner.Matrix) : bounds).Grown(margin);
        }
    }

    public override void Lay(QuadBatch quads)
    {
        float scale = Scale;
        Quaternion plane = Style.Facing == ParticleFacing.Flat ? Owner.Rotation * Quaternion.Looking(Style.Direction) : quads.Eye.Rotation;
        Vector3 right = plane * Vector3.Right, up = plane * Vector3.Up;
        foreach (ref readonly Particle particle in particles.AsSpan(0, Count))
        {
            float lived = particle.Age / particle.Life, size = particle.Size * scale * (Style.SizeOverLife?.At(lived) ?? 1f);
            Vector3 centre = Style.IsLocal ? Owner.ToWorld(particle.Position) : particle.Position;
            centre.Y = MathF.Max(centre.Y, floor + RestingHeight * size);
            Vector3 toEye = quads.Eye.Position - centre;
            var (across, along) = Style.Facing == ParticleFacing.Stretched ? Streak(particle, toEye, size) : Turned(particle, right, up, size);
            Colour colour = particle.Colour * (Style.ColourOverLife?.At(lived) ?? Colour.White);
            if (Style.Facing != ParticleFacing.Flat)
            {
                float distance = toEye.Length();
                colour = colour.WithAlpha(colour.A * Maths.Fraction(GoneWithin * size, WholeBeyond * size, distance));
                if (colour.A == 0f)
                    continue;

                // Drawn nearer and smaller it looks the same, but the ground or the body that it springs from no longer cuts it off.
                float nearer = 0.4f * size / distance;
                (centre, across, along) = (centre + toEye * nearer, across * (1f - nearer), along * (1f - nearer));
            }
            quads.Add(centre, across, along, colour);
        }
    }

    private (Vector3 Across, Vector3 Along) Streak(in Particle particle, Vector3 toEye, float size)
    {
        Vector3 travel = (Style.IsLocal ? Owner.Rotation * particle.Velocity * Scale : particle.Velocity).OnPlane(toEye);
        return (Vector3.Cross(toEye, travel).Unit * (size / 2f), (travel.Unit * size + travel * Style.Stretch) / 2f);
    }

    private (Vector3 Across, Vector3 Along) Turned(in Particle particle, Vector3 right, Vector3 up, float size)
    {
        var (sin, cos) = MathF.SinCos(Maths.Radians(particle.Angle + particle.Spin * particle.Age));
        float width = Style.Tumble == 0f ? 1f : MathF.Cos(MathF.Tau * Style.Tumble * particle.Age + particle.Angle);
        return ((right * cos + up * sin) * (width * size / 2f), (up * cos - right * sin) * (size / 2f));
    }
}
