namespace Morvane.Playtest;

/// <summary>
/// With his back to a row of beach huts, by a gable's middle, off to one side of it and where two huts meet, the mouse turns the
/// view up and down and about: the camera frames him from under the eaves and never jumps.
/// </summary>
public sealed class HutsPlaythrough : Playthrough
{
    /// <summary>Metres a second that the lens may move as the mouse turns it by a degree a frame: about as fast as in the open.</summary>
    private const float MostLensSpeed = 9f;

    private static readonly Vector3 HutSize = new(2.6f, 2.4f, 2.8f);

    public override void Play(Player player)
    {
        SceneObject hero = player.EnterCity().Gangster;
        Pose hut = MiddleHut();
        foreach (var (aside, name) in ((float, string)[])[(0f, "middle"), (0.8f, "aside"), (1.55f, "between")])
        {
            // A metre before the gable, looking away from it.
            Pose stand = hut.ToWorld(new Pose(new Vector3(aside, 0f, -HutSize.Z / 2f - 1f), 180f));
            player.StartAt(stand);
            player.Wait(1.5f);
            player.Shot($"{name}-resting");
            Sweep(player, hero, name);
        }
    }

    /// <summary>A hut with another on either side of it, eave to eave.</summary>
    private static Pose MiddleHut()
    {
        List<SceneObject> huts = [.. Scenes.Current.Roots.SelectMany(root => root.Subtree())
            .Where(solid => solid.Find<BoxCollider>() is { } box && box.Size.DistanceTo(HutSize) < 0.01f)];
        SceneObject middle = huts.First(hut => huts.Count(other => other != hut && other.Position.DistanceTo(hut.Position) is > 3f and < 3.2f) == 2);
        return middle.Pose;
    }

    private static void Sweep(Player player, SceneObject hero, string name)
    {
        Camera lens = Camera.Main!;
        float fastest = 0f;
        foreach (var (pixels, frames) in ((Vector2, int)[])[(new(0f, 1f), 33), (new(0f, -1f), 100), (new(0f, 1f), 67), (new(1f, 0f), 60), (new(-1f, 0f), 120), (new(1f, 0f), 60)])
        {
            for (int frame = 0; frame < frames; frame++)
            {
                Vector3 before = lens.Owner.Position;
                player.MoveMouse(pixels / LookPad.DegreesPerPixel);
                player.WaitFrames();
                fastest = MathF.Max(fastest, lens.Owner.Position.DistanceTo(before) / Engine.FrameSeconds);
            }
            // The pointer moving up the screen turns the view up.
            if (pixels.Y > 0f && frames == 33)
                player.Shot($"{name}-looking-up");
            else if (pixels.Y < 0f)
                player.Shot($"{name}-looking-down");
        }
        player.Expect(fastest < MostLensSpeed, $"the lens never jumps {name}, at {fastest:0.0} m/s at most");
        Vector3 head = hero.Position + Vector3.Up * 1.6f;
        player.Expect(lens.Owner.Position.Y < head.Y + 1.5f, $"the lens stays under the eaves {name}, {lens.Owner.Position.Y - hero.Position.Y:0.00} m up");
    }
}
