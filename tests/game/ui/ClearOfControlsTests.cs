/*
 * Checks that a route ribbon on the ground turns transparent where it passes under an on-screen
 * button and stays whole elsewhere. The constructor sets up a camera, Ribbon lays the line, and
 * Seen projects its points so that they can be compared with the button's area. Each test runs
 * frames before it fades the ribbon, so that the button's placing or hiding has taken effect.
 */
namespace Morvane.Tests;

public sealed class ClearOfControlsTests : WidgetTest
{
    private const float Width = 0.55f;

    private readonly Camera camera;

    // Behind the player and above him, looking a little down, as the camera on foot does.
    public ClearOfControlsTests()
    {
        camera = new SceneObject("Eye") { Position = new Vector3(0f, 2.5f, -5f), Rotation = Quaternion.FromAngles(15f, 0f, 0f) }.Add(new Camera());
    }

    [Fact]
    public void TheWayBackTowardTheCameraFadesWhereItRunsUnderAButtonAndNowhereElse()
    {
        Button button = Recorder("Jump").At(Anchor.Bottom, 0f, 20f);
        // The camera stands at Z -5, so the ribbon runs from far ahead of it to 7 m behind it.
        Line ribbon = Ribbon(new Vector3(0f, 0f, 30f), new Vector3(0f, 0f, 2f), new Vector3(0f, 0f, -12f));
        RunFrames();

        ribbon.FadeUnderControls();

        Assert.Equal(ribbon.Points.Count, ribbon.Opacities.Count);
        ScreenArea area = button.Widget.Area;
        var shown = ribbon.Points.Zip(ribbon.Opacities).Where(point => point.Second > 0f).Select(point => Seen(point.First)).ToList();
        // Proves that the button really covered some of the way, without which the next check
        // would say little.
        Assert.Contains(ribbon.Opacities, opacity => opacity == 0f);
        Assert.All(shown, point => Assert.False(area.Contains(point), $"{point} lies under the button at {area}"));
        // Fading the whole ribbon would satisfy the check above, so some of it must remain in view
        // well clear of the button.
        Assert.Contains(shown, point => point.Y > area.Max.Y + 50f);
        // The ends stay where they were laid: the way is faded, not cut short.
        Assert.Equal(30f, ribbon.Points[0].Z);
        Assert.Equal(-12f, ribbon.Points[^1].Z);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("behind a panel")]
    [InlineData("elsewhere")]
    public void AButtonThatIsNotDrawnOverTheWayLeavesItWhole(string how)
    {
        Button button = Recorder("Jump").At(Anchor.Bottom, 0f, 20f);
        // Lets the modal panel below take the button off the screen. The other two cases don't
        // depend on it.
        button.Widget.HidesWhenBlocked = true;
        switch (how)
        {
            case "hidden":
                button.Owner.Hide();
                break;
            case "behind a panel":
                new SceneObject("Panel").Add(new Screen { Priority = 1 }).Add("Card", new Widget { IsModal = true }).Sized(200f);
                break;
            default:
                button.At(Anchor.TopLeft);
                break;
        }
        Line ribbon = Ribbon(new Vector3(0f, 0f, 30f), new Vector3(0f, 0f, -12f));
        RunFrames();

        ribbon.FadeUnderControls();

        Assert.All(ribbon.Opacities, opacity => Assert.Equal(1f, opacity));
    }

    private static Line Ribbon(params Vector3[] points)
    {
        Line line = new SceneObject("Route").Add(new Line { Width = Width, IsFlat = true });
        line.Points.AddRange(points);
        return line;
    }

    private Vector2 Seen(Vector3 point)
    {
        Vector3 seen = camera.ToScreen(point);
        // A point no farther than the near plane has no usable place on the screen, so it is put
        // at (-1000, -1000), away from the button.
        return seen.Z > camera.Near ? new Vector2(seen.X, seen.Y) : new Vector2(-1000f);
    }
}
