namespace Morvane.Content;

/// <summary>A cut-scene: actors, captions between black bars, and a camera. It plays from the start whenever its object is shown.</summary>
public sealed class Film
{
    private const int CameraPriority = 50, BarsPriority = 30;
    private const float BarHeight = 84f;

    private readonly Image lowerBar;

    public Film(string name, SceneObject? parent = null)
    {
        Owner = new SceneObject(name, parent);
        Screen = Panel.Screen("Bars", BarsPriority, Owner);
        Screen.Shape(Theme.Night).At(Anchor.TopEdge).Sized(0f, BarHeight);
        lowerBar = Screen.Shape(Theme.Night).At(Anchor.BottomEdge).Sized(0f, BarHeight);
    }

    public SceneObject Owner { get; }

    public Screen Screen { get; }

    /// <summary>A hidden line for a shot to show.</summary>
    public SceneObject Caption(string text)
    {
        Label line = lowerBar.Heading(text, 25f).Centred().Hidden();
        line.Entering(seconds: 0.8f);
        return line.Owner;
    }

    /// <summary>A hidden set for a shot to show.</summary>
    public SceneObject Set(string name, Pose place) => new(name, Owner) { LocalPose = place, IsShown = false };

    /// <summary>A place on a set for someone to stand, or to move on from at a steady speed while the set is shown.</summary>
    public static SceneObject Mark(SceneObject set, float x, float z, float yaw = 0f, float speed = 0f)
    {
        const float LongestShot = 10f;
        var mark = new SceneObject("Mark", set) { LocalPose = new Pose(new Vector3(x, 0f, z), yaw) };
        if (speed > 0f)
        {
            (Pose start, Vector3 end) = (mark.LocalPose, mark.LocalPose.ToWorld(Vector3.Forward * speed * LongestShot));
            mark.Add(new Showing(isShown =>
            {
                if (isShown)
                    mark.LocalPose = start;
            }));
            mark.Add(new UITweenAnimationHandler { _positions = new(end, LongestShot, ease: Ease.Linear) });
        }
        return mark;
    }

    public Film Shoot(params Shot[] shots)
    {
        SceneObject camera = Owner.AddChild("Camera");
        camera.Add(new Camera { Priority = CameraPriority });
        camera.Add(new ShotSequence { Shots = shots });
        return this;
    }
}
