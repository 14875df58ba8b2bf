namespace Morvane.Content;

/// <summary>
/// An animal's pose. Angles are degrees, with positive pitch downward; lengths are in leg lengths, so that one pose suits any build.
/// Feet stay where they are put while the body moves over them.
/// </summary>
public sealed partial class AnimalStance : KeyPose<AnimalStance>
{
    private const int ShiftAt = 0, TiltAt = 3, SpineAt = 6, NeckAt = 8, HeadAt = 10, JawAt = 13, LidsAt = 14, EarsAt = 15, TailAt = 17;
    private const int WingsAt = 20, CarriedAt = 22, FeetAt = 23, PerFoot = 4, ChannelCount = FeetAt + 4 * PerFoot;

    private readonly AnimalModel animal;

    /// <summary>Standing square.</summary>
    public AnimalStance(AnimalModel animal) : this(animal, new float[ChannelCount])
    {
    }

    private AnimalStance(AnimalModel animal, float[] channels) : base(channels) => this.animal = animal;

    public override Skeleton Skeleton => animal.Skeleton;

    public AnimalStance Body(float up, float forward = 0f, float right = 0f) => With(ShiftAt, right, up, forward);

    /// <summary>Turns the trunk about its middle.</summary>
    public AnimalStance Tilt(float pitch, float yaw = 0f, float roll = 0f) => With(TiltAt, pitch, yaw, roll);

    /// <summary>Rounds the back, and curves it to the right.</summary>
    public AnimalStance Spine(float arch, float bend = 0f) => With(SpineAt, arch, bend);

    public AnimalStance Neck(float pitch, float yaw = 0f) => With(NeckAt, pitch, yaw);

    public AnimalStance Head(float pitch, float yaw = 0f, float roll = 0f) => With(HeadAt, pitch, yaw, roll);

    public AnimalStance Jaw(float open) => With(JawAt, open);

    /// <summary>From 0, open, to 1, shut.</summary>
    public AnimalStance Lids(float shut) => With(LidsAt, shut);

    /// <summary>Lays the ears back, the left by <paramref name="flick"/> more.</summary>
    public AnimalStance Ears(float back, float flick = 0f) => With(EarsAt, back, flick);

    public AnimalStance Tail(float lift, float swing = 0f, float tipSwing = 0f) => With(TailAt, lift, swing, tipSwing);

    /// <summary>Beats any wings down from where they are held, and sweeps them forward.</summary>
    public AnimalStance Wings(float down, float forward = 0f) => With(WingsAt, down, forward);

    /// <summary>At 1 the feet go with the trunk, as they do in the air, instead of keeping to the ground.</summary>
    public AnimalStance Carried(float share = 1f) => With(CarriedAt, share);

    /// <summary>Moves a foot from where it stands; <paramref name="fold"/>, up to 1, tucks it under.</summary>
    public AnimalStance Foot(Limb limb, float up, float forward, float right = 0f, float fold = 0f) =>
        With(FeetAt + PerFoot * (int)limb, right, up, forward, fold);

    public AnimalStance Forefeet(float up, float forward, float fold = 0f, float apart = 0f) =>
        Foot(Limb.LeftHand, up, forward, -apart, fold).Foot(Limb.RightHand, up, forward, apart, fold);

    public AnimalStance Hindfeet(float up, float forward, float fold = 0f, float apart = 0f) =>
        Foot(Limb.LeftFoot, up, forward, -apart, fold).Foot(Limb.RightFoot, up, forward, apart, fold);

    protected override AnimalStance Create(float[] values) => new(animal, values);
}
