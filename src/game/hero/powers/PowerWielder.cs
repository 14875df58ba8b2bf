namespace Morvane.Game;

/// <summary>What all of the hero's powers ask of him: whether he is free to use one, where he aims, and to strike its pose.</summary>
public sealed class PowerWielder : Component
{
    private const float FadeSeconds = 0.1f;

    private static readonly LayerSet Aimable = Layers.Solid | LayerSet.Of(Layers.Enemy, Layers.People);

    public required Holster Holster;

    /// <summary>While this holds, no weapon can be drawn.</summary>
    public required Func<bool> CannotHoldWeapon;

    private bool hasLockedHolster;

    public kxThirdPersonController Motor => field ??= Owner.Get<kxThirdPersonController>();

    /// <summary>On his own feet or in a jump: not down, seated, climbing, flying or on the rope.</summary>
    public bool IsFree =>
        Owner.IsActive && Motor is { IsDead: false, IsSurrendered: false, CurrentAction: null, IsGrapplingRopeOnAction: false };

    /// <summary>The main camera's ray through the pointer, from level with him so that nothing behind him is aimed at.</summary>
    public Ray Sight
    {
        get
        {
            if (Camera.Main is not { } camera)
                return new Ray(Motor.Centre, Owner.Forward);
            Ray ray = camera.RayThrough(Input.PointerPosition);
            return new Ray(ray.Origin + (Motor.Centre - ray.Origin).Along(ray.Direction), ray.Direction);
        }
    }

    /// <summary>What is under the pointer, unless that is the sky.</summary>
    public Vector3? PointedAt => Physics.CastRay(Sight, out Hit hit, layers: Aimable, except: Owner) ? hit.Point : null;

    /// <summary>Puts his weapon away and plays a state from its start.</summary>
    public void Perform(string state)
    {
        Holster.HideAtOnce();
        Motor.Animator.FadeTo(state, FadeSeconds, from: 0f);
    }

    /// <summary>Turns him on the level. A point straight above or below leaves him as he is.</summary>
    public void Face(Vector3 point)
    {
        Vector3 way = (point - Owner.Position).Flat;
        if (way.Length() >= Maths.Tiny)
            Motor.RotateToDirection(way);
    }

    protected override void OnFrame()
    {
        // A seat locks the holster too, so it is only unlocked here after being locked here.
        bool locks = CannotHoldWeapon();
        if (locks)
            Holster.HideAtOnce();
        if (locks || hasLockedHolster)
            Holster.IsLocked = locks;
        hasLockedHolster = locks;
    }
}
