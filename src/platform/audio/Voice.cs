namespace Morvane.Platform;

/// <summary>One playing of a sound, as the game sees it. It keeps time whether or not the mixer has room for it.</summary>
internal sealed class Voice
{
    public Sound Sound = null!;

    /// <summary>Null for a sound that plays on its own.</summary>
    public SoundSource? Source;

    /// <summary>Where a sound without a source is; null when it is flat.</summary>
    public Vector3? Place;

    public bool IsOneShot;
    public float Volume;
    public float OwnPitch;
    public double Time;

    /// <summary>Left and right, as of this frame.</summary>
    public Vector2 Gain;

    /// <summary>Its name in the mixer; 0 while it is not being mixed.</summary>
    public long Ticket;

    public bool Loops => !IsOneShot && Source!.Loops;

    public float Pitch => Math.Clamp(OwnPitch * (Source?.Pitch ?? 1f), 0f, 8f);

    public float Loudness => MathF.Max(Gain.X, Gain.Y);

    public bool IsHeld => Source is { IsPaused: true } || ((Audio.IsPaused || Engine.IsSuspended) && Source is not { IgnoresPause: true });
}
