namespace Morvane.Game;

/// <summary>Takes the camera on its object through a list of shots each time it is shown, and rests at the end of the last.</summary>
public sealed class ShotSequence : Component
{
    public required Shot[] Shots;
    public bool Loops;

    private int index;
    private float elapsed;

    public static bool IsAnyPlaying => Camera.Main?.Owner.Has<ShotSequence>() == true;

    protected override void OnEnabled() => Cut(0);

    protected override void OnDisabled() => Shots[index].Shows.Hide();

    protected override void OnLateFrame()
    {
        elapsed += Clock.FrameTime;
        if (elapsed >= Shots[index].Seconds && (Loops || index < Shots.Length - 1))
            Cut((index + 1) % Shots.Length);
        Frame();
    }

    private void Cut(int next)
    {
        Shots[index].Shows.Hide();
        (index, elapsed) = (next, 0f);
        Shots[index].Shows.Show();
        Owner.Get<Camera>().FieldOfView = Shots[index].FieldOfView;
        Frame();
    }

    private void Frame()
    {
        Shot shot = Shots[index];
        Owner.LocalPosition = Vector3.Mix(shot.From, shot.To, elapsed / shot.Seconds);
        Owner.Face(shot.Follows?.Position + shot.LookAt ?? Owner.Parent?.ToWorld(shot.LookAt) ?? shot.LookAt);
    }
}
