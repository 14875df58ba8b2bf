/*
 * Each frame it looks up the car that the player is driving and sends the autopilot after it, or
 * stops and hides the bar when there is none. OnEnabled must find the bar and its fill first;
 * without them the chase still runs.
 */
namespace Morvane.Game;

/// <summary>Drives a police car after the player's, and drains the busted bar meanwhile.</summary>
public sealed class Police_Chase_Car_Custom : Component
{
    private const float DrainPerSecond = 0.3f;

    public required CarAutopilot Autopilot;

    private SceneObject? bar;
    private Image? fill;

    public SceneObject? Player_Car { get; private set; }

    public float distance { get; private set; }

    protected override void OnEnabled()
    {
        bar = GameManager.Instance?.Busted_police_Bar;
        fill = bar?.Children[0].Get<Image>();
        Autopilot.Car.Body.Halt();
    }

    protected override void OnDisabled() => bar.IfExists()?.Hide();

    protected override void OnFrame()
    {
        Player_Car = CarController.Driven?.Owner;
        if (Player_Car is null)
        {
            Autopilot.Stop();
            bar?.Hide();
            return;
        }
        distance = Owner.DistanceTo(Player_Car);
        Autopilot.Chase(Player_Car);
        if (fill is null)
            return;
        // A full bar of 1 lasts about 3.3 seconds. Every enabled chaser drains the same bar, so
        // two empty it in half that.
        fill.Fill = MathF.Max(fill.Fill - DrainPerSecond * Clock.FrameTime, 0f);
        bar!.IsShown = fill.Fill > 0f;
    }
}
