/*
 * State that an emitter keeps by value and ages in place until Age reaches Life or it strikes
 * something.
 */
namespace Morvane.Platform;

internal struct Particle
{
    public Vector3 Position, Velocity;
    public Colour Colour;
    public float Age, Life, Size, Angle, Spin;
}
