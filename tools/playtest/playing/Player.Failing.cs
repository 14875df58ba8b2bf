namespace Morvane.Playtest;

public sealed partial class Player
{
    /// <summary>How high his swollen head stands off the ground where it lies.</summary>
    private const float HeadHeight = 0.35f;

    /// <summary>
    /// Knocked out, he is no more than a head by then. It lies in plain sight below the failure panel, near enough to make out,
    /// and nobody stands over it.
    /// </summary>
    public void ExpectToSeeWhatIsLeftOfHim()
    {
        GameManager game = GameManager.Instance ?? throw new PlaytestFailure("expected the city");
        Rig rig = game.Gangster.Get<Animator>().Rig!;
        Vector3 head = rig[rig.Skeleton.Head!].Position;
        Camera lens = Camera.Main!;
        Vector3 chin = lens.ToScreen(head), crown = lens.ToScreen(head + Vector3.Up * HeadHeight);
        ScreenArea panel = game.FailPanel.Get<Panel>().Frame.Area;
        Expect(chin.Z > 0f && chin.Y > 0f && chin.X > 0f && chin.X < lens.Size.X, $"his head is on the screen, at {chin:0}");
        Expect(crown.Y < panel.Min.Y, $"his head, up to {crown:0}, is clear of the panel, which ends at {panel.Min.Y:0}");
        Vector3 middle = head + Vector3.Up * HeadHeight / 2f, eye = lens.Owner.Position;
        Expect(!Physics.CastLine(middle, eye, out Hit wall, Layers.Solid), $"nothing hides his head, but {wall.Collider?.Owner.Path} does");
        bool isStoodOver = Physics.CastSphere(
            middle, HeadHeight / 2f, eye - middle, out Hit person, middle.DistanceTo(eye), Layers.Living, except: game.Gangster);
        Expect(!isStoodOver, $"nobody stands over his head, but {person.Collider?.Owner.Path} does");
        Expect(lens.Owner.Position.DistanceTo(head) < 4.5f, $"the camera is near enough, at {lens.Owner.Position.DistanceTo(head):0.0} m");
    }
}
