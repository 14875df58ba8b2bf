using Morvane.Desktop;

namespace Morvane.Tests;

/// <summary>The hero's camera turned round him by the mouse while he stands beside a street tree's trunk.</summary>
public sealed class CameraTrunkTests : HeroTest
{
    private Camera Lens => Hero.Camera.Lens;

    private int Hidden() => HiddenFrom(Lens, LayerSet.Of(Layers.Obstacles));

    // In the window, with the trunk half a metre to his left, the mouse turned the view by 70 pixels at a time, each turn
    // left to settle for half a second: at one of them the trunk hid the whole of him, and at the next the lens stood beside
    // his head, which filled the side of the view with the rest of him out of it. Between the turns the lens may glide past the
    // trunk, but never leaps.
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.8f)]
    [InlineData(1.2f)]
    public void TurnedRoundHimStepByStepTheViewNeverRestsWithTheTrunkOverHim(float fromTrunk)
    {
        Block(new Vector3(-fromTrunk - 0.225f, 2f, 0.3f), new Vector3(0.45f, 4f, 0.45f), Layers.Obstacles);
        Motor.Teleport(new Pose(Vector3.Zero));
        Hero.Camera.Reset();
        RunSeconds(1.5f);
        var faults = new List<string>();
        for (int step = 0; step < 40; step++)
        {
            Input.Post(InputEvent.PointerMoved(Display.Centre, new Vector2(-70f, 0f)));
            RunFrames();
            for (int frame = 1; frame < 30; frame++)
            {
                Vector3 was = Lens.Owner.Position;
                RunFrames();
                if (Lens.Owner.Position.DistanceTo(was) / Engine.FrameSeconds is var speed and > 24f)
                    faults.Add($"after {step + 1} turns, {frame} frames on, the lens leaps at {speed:0} m/s");
            }
            Vector3 lens = Lens.Owner.Position - Position;
            if (Hidden() is var hidden and > 5)
                faults.Add($"after {step + 1} turns, the lens {lens:0.00} from his feet, the trunk hides {hidden} of 20 points on him");
            if ((lens - Vector3.Up * 1.6f).Length() is var near and < 2.5f)
                faults.Add($"after {step + 1} turns, the lens is drawn in to {near:0.00} m from his head");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
