/*
 * Builds each ramp level over open water with a car on its first deck, and photographs it through
 * a camera of its own, which keeps Studio.Screen from adding one.
 */
namespace Morvane.Playtest;

/// <summary>Each stunt ramp from the air.</summary>
public sealed class RampsExhibit : IExhibit
{
    public void Show(Studio studio)
    {
        foreach (RampLevel level in RampLevel.All)
        {
            studio.Screen($"ramp-{level.Number}", () =>
            {
                OpenWater.Build();
                level.Build(new RampCar(level.Course.Decks[0][0].Pose));
                // Aims a quarter of the way along: 100 units on, if the end is 400 away.
                Vector3 start = level.Course.Decks[0][0].Pose.Position, middle = Vector3.Mix(start, level.Course.End.Pose.Position, 0.25f);
                new SceneObject("Camera") { Pose = Pose.Looking(start + new Vector3(130f, 50f, -90f), middle) }
                    .Add(new Camera { Near = 2f, Far = Seascape.Reach });
            }, seconds: 0.1f);
        }
    }
}
