namespace Morvane.Platform;

/// <summary>Everything that is playing. It keeps time by the frames, and hands the loudest voices to the mixer if there is one.</summary>
public static class Audio
{
    /// <summary>How many voices are heard at once. The rest keep time in silence until there is room.</summary>
    public const int MostVoices = 32;

    private const float Inaudible = 0.002f;
    private const float WidestPan = 0.7f;

    private static readonly List<Voice> Voices = [];
    private static readonly Stack<Voice> Spare = new();
    private static readonly bool[] Silenced = new bool[2];

    /// <summary>Set by a host that has a sound device. Without one no samples are made.</summary>
    public static Mixer? Mixer { get; set; }

    /// <summary>Holds every sound where it is.</summary>
    public static bool IsPaused { get; set; }

    public static bool IsSilenced(SoundChannel channel) => Silenced[(int)channel];

    public static void Silence(SoundChannel channel, bool isSilenced = true) => Silenced[(int)channel] = isSilenced;

    /// <summary>Plays a flat sound to its end, whatever happens to the scene.</summary>
    public static void Play(Sound sound, float volume = 1f, float pitch = 1f) => Begin(sound, null, volume, pitch);

    /// <summary>Plays a sound from a point in the world to its end, whatever happens to the scene.</summary>
    public static void PlayAt(Sound sound, Vector3 place, float volume = 1f, float pitch = 1f) =>
        Begin(sound, null, volume, pitch).Place = place;

    /// <summary>Whether anything is playing this sound, heard or not.</summary>
    public static bool IsPlaying(Sound sound)
    {
        foreach (Voice voice in Voices)
        {
            if (voice.Sound == sound && !voice.IsHeld)
                return true;
        }
        return false;
    }

    internal static Voice Begin(Sound sound, SoundSource? source, float volume, float pitch)
    {
        Voice voice = Spare.TryPop(out Voice? spare) ? spare : new Voice();
        (voice.Sound, voice.Source, voice.Volume, voice.OwnPitch) = (sound, source, volume, pitch);
        (voice.Place, voice.IsOneShot, voice.Time, voice.Ticket) = (null, true, 0.0, 0);
        Voices.Add(voice);
        return voice;
    }

    internal static void Stop(Voice voice)
    {
        Unmix(voice);
        Retire(voice);
    }

    internal static void StopAllOf(SoundSource source)
    {
        for (int i = Voices.Count - 1; i >= 0; i--)
        {
            if (Voices[i].Source == source)
                Stop(Voices[i]);
        }
    }

    internal static void Seek(Voice voice, float time)
    {
        Unmix(voice);
        voice.Time = time;
    }

    internal static void Advance(float realSeconds)
    {
        if (Mixer is { } mixer)
            Feed(mixer);
        for (int i = Voices.Count - 1; i >= 0; i--)
        {
            Voice voice = Voices[i];
            if (voice.IsHeld)
                continue;
            voice.Time += realSeconds * voice.Pitch;
            if (voice.Time < voice.Sound.Length)
                continue;

            // The mixer runs a little behind, and is left to play the last of a finished sound.
            if (voice.Loops)
                voice.Time %= voice.Sound.Length;
            else
                Retire(voice);
        }
    }

    internal static void Reset()
    {
        while (Voices is [.., var last])
            Stop(last);
        Array.Clear(Silenced);
        IsPaused = false;
    }

    private static void Feed(Mixer mixer)
    {
        Pose ear = Camera.Main?.Owner.Pose ?? new Pose(Vector3.Zero, Quaternion.Identity);
        foreach (Voice voice in Voices)
            voice.Gain = GainOf(voice, ear);

        // A voice that is already heard counts for more, so that two of equal loudness do not keep trading places.
        Voices.Sort(static (a, b) => (b.Loudness * (b.Ticket == 0 ? 1f : 1.2f)).CompareTo(a.Loudness * (a.Ticket == 0 ? 1f : 1.2f)));
        for (int i = 0; i < Voices.Count; i++)
        {
            Voice voice = Voices[i];
            if (i >= MostVoices || !(voice.Loudness > Inaudible && voice.Pitch > 0f))
                Unmix(voice);
            else if (voice.Ticket == 0)
                voice.Ticket = mixer.Begin(voice.Sound, voice.Time, voice.Gain, voice.Pitch, voice.Loops);
            else
                mixer.Adjust(voice.Ticket, voice.Gain, voice.Pitch, voice.Loops);
        }
    }

    private static Vector2 GainOf(Voice voice, in Pose ear)
    {
        SoundSource? source = voice.Source;
        if (voice.IsHeld || source is { IsMuted: true } || IsSilenced(source?.Channel ?? voice.Sound.Channel))
            return Vector2.Zero;
        float volume = Math.Clamp(voice.Volume * (source?.Volume ?? 1f), 0f, 2f);
        if ((source is { IsSpatial: true } ? source.Owner.Position : voice.Place) is not { } place)
            return new Vector2(volume);

        Vector3 offset = ear.ToLocal(place);
        float near = MathF.Max(source?.Near ?? SoundSource.UsualNear, Maths.Tiny), far = source?.Far ?? SoundSource.UsualFar;
        float distance = MathF.Max(offset.Length(), near);
        float fallOff = near / distance * (1f - Maths.Smooth(Maths.Fraction((near + far) / 2f, far, distance)));
        float pan = WidestPan * offset.X / distance;
        return volume * fallOff * Vector2.SquareRoot(new Vector2(1f - pan, 1f + pan));
    }

    private static void Unmix(Voice voice)
    {
        if (voice.Ticket != 0)
            Mixer?.End(voice.Ticket);
        voice.Ticket = 0;
    }

    private static void Retire(Voice voice)
    {
        Voices.Remove(voice);
        voice.Source?.Forget(voice);
        voice.Source = null;
        Spare.Push(voice);
    }
}
