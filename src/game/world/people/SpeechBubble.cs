namespace Morvane.Game;

/// <summary>Puts words to the murmurs of the street, over one speaker at a time.</summary>
public sealed class SpeechBubble : Component
{
    private const float ShownSeconds = 2.2f, LeastSeconds = 0.7f, Height = 2f;

    public required SceneObject Bubble;
    public required Label Words;
    public required string[] Remarks;

    private SceneObject? speaker;
    private double endsAt;

    public void Remark(SceneObject by)
    {
        // Only what is said to a hero on foot can be read in time.
        if (!Clock.HasReached(endsAt - ShownSeconds + LeastSeconds)
            || Streets.Quarry is not { } listener || listener.Owner.DistanceTo(by) > 2f * Height)
            return;
        (speaker, endsAt, Words.Text) = (by, Clock.Now + ShownSeconds, Dice.Shared.Pick(Remarks));
        Bubble.Show();
    }

    protected override void OnLateFrame()
    {
        if (speaker is { IsActive: true } && !Clock.HasReached(endsAt) && speaker.Find<Casualty>() is not { IsDown: true })
        {
            Bubble.Position = speaker.Position + Vector3.Up * Height;
            // A speaker left out of the view as he passes between the lens and the hero would leave his words hanging there.
            Bubble.IsShown = speaker.Find<Casualty>()?.View is not { } view || Camera.Main?.LeftOut.Contains(view) != true;
            return;
        }
        speaker = null;
        Bubble.Hide();
    }
}
