namespace Morvane.Game;

/// <summary>Hangs a streak on whichever hand or foot is striking.</summary>
public sealed class AttackTrailController : Component
{
    public const int RightHandType = 0, RightFootType = 2, LeftFootType = 4;

    private const float TrailSeconds = 1f, PartsSeconds = 0.48f;

    public required Trail trail;

    /// <summary>The effect of a hand's attack, then that of a foot's.</summary>
    public required SceneObject[] parts;

    public required SceneObject rightHand, rightFoot, leftFoot;

    public void SetTrailParent(int type)
    {
        trail.Owner.Hide();
        trail.Owner.AttachTo(type switch { 0 or 1 => rightHand, 2 or 3 => rightFoot, _ => leftFoot });
        trail.Owner.Show();
        if (type is >= 0 and <= 3)
            parts[type / 2].Show();

        // In a combo, the end of one blow's streak must not cut short the next one's.
        CancelAll();
        After(TrailSeconds, trailend);
    }

    protected override void OnCreated() => Owner.Get<Animator>().On(nameof(SetTrailParent), OnTrailEvent);

    private void OnTrailEvent(ClipEvent cue) => SetTrailParent((int)cue.Number);

    private void trailend()
    {
        trail.Owner.Hide();
        After(PartsSeconds, partsoff);
    }

    private void partsoff() => parts.Hide();
}
