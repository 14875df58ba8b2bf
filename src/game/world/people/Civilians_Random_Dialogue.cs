namespace Morvane.Game;

/// <summary>Has a civilian say something when the hero or a vehicle brushes past.</summary>
public sealed class Civilians_Random_Dialogue : Component
{
    private const float SilentSeconds = 3f;

    public required IReadOnlyList<Sound> audioClips;
    public required SoundSource audioSource;

    public event Action? Spoke;

    private BoxCollider Earshot => field ??= Owner.Get<BoxCollider>();

    protected override void OnEntered(Collider other)
    {
        // Without the last test, a civilian lying dead in the road would call out to whoever steps over him.
        if (other.Tag is not (Tags.Player or Tags.Vehicle) || !Earshot.Enabled || Owner.FindAbove<Casualty>() is { IsDown: true })
            return;
        Speak();
        Earshot.Enabled = false;
        After(SilentSeconds, Enable_Collider);
    }

    private void Speak()
    {
        if (audioClips.Count == 0)
        {
            Log.Error($"{this}: the array of clips is empty; clips must be assigned to it.");
            return;
        }
        audioSource.Play(Dice.Shared.Pick(audioClips));
        Spoke?.Invoke();
    }

    private void Enable_Collider() => Earshot.Enabled = true;
}
