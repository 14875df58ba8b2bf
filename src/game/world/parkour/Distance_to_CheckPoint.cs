/*
 * Works out the climb each frame from heights alone and drives the bar and the label from it,
 * against the total that OnStarted fixes.
 */
namespace Morvane.Game;

/// <summary>On the hero: shows how much of the course's height he has climbed.</summary>
public sealed class Distance_to_CheckPoint : Component
{
    public required SceneObject Start_Position, End_Point;
    public required Slider ProgressBar;
    public required Label Distance_Text;

    private int? shownMetres;

    public float TotalDistance { get; private set; }

    public float distance { get; private set; }

    protected override void OnStarted() => ProgressBar.Max = TotalDistance = End_Point.Position.Y - Start_Position.Position.Y;

    protected override void OnFrame()
    {
        // With the start at 10, the end at 110 and the hero at 35, this gives 100 - 75 = 25.
        distance = TotalDistance - (End_Point.Position.Y - Owner.Position.Y);
        ProgressBar.Value = MathF.Abs(distance);
        int metres = (int)MathF.Round(distance);
        if (metres != shownMetres)
            Distance_Text.Text = $"{shownMetres = metres} m";
    }
}
