namespace Morvane.Game;

/// <summary>Keeps its object on the ground below the view and a little ahead of it, for the streets to fill around.</summary>
public sealed class StreetFocus : Component
{
    private const float LeadSeconds = 1.2f, LongestLead = 30f, LeadResponse = 1.5f;

    /// <summary>It moves in hops, because a big volume is costly to move.</summary>
    private const float Hop = 4f;

    private const float Leap = 40f;

    private Vector3 lastEye, drift;

    /// <summary>The view has cut to somewhere else.</summary>
    public event Action? Leapt;

    protected override void OnCreated() => lastEye = Owner.Position;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera || Clock.FrameTime == 0f)
            return;
        Vector3 eye = camera.Owner.Position.Flat, moved = eye - lastEye;
        bool hasLeapt = moved.Length() > Leap;
        drift = hasLeapt ? Vector3.Zero : Vector3.Mix(drift, moved / Clock.FrameTime, Maths.Decay(LeadResponse, Clock.FrameTime));
        lastEye = eye;

        Vector3 goal = eye + (drift * LeadSeconds).AtMost(LongestLead);
        if (goal.DistanceTo(Owner.Position) > Hop)
            Owner.Position = goal;
        if (hasLeapt)
            Leapt?.Invoke();
    }
}
