namespace Morvane.Playtest;

/// <summary>
/// With his back to a row of beach huts, by a gable's middle, off to one side of it and where two huts meet, and hard against a
/// gable and the bank's front, the mouse turns the view up and down and about: the camera frames him from under the eaves, large
/// from beside his shoulder where the wall is hard behind him, never looks down more steeply than the mouse has it, and never jumps.
/// Flicked round onto an end hut's side, it settles clear of his head. Beside a sunshade it leaves the sunshade out while the
/// lens is under its cloth.
/// </summary>
public sealed class HutsPlaythrough : Playthrough
{
    /// <summary>
    /// Metres a second that the lens may move as the mouse turns it by a degree a frame: about as fast as in the open a metre from
    /// the huts, where the arm is long, and as a lens on a short arm does hard against a wall.
    /// </summary>
    private const float MostLensSpeed = 9f, MostLensSpeedAgainst = 6f;

    /// <summary>
    /// Degrees above the level of his head, seen from it, at which the lens may stand at most as the mouse turns it across the
    /// wall, and how steeply down it may look there.
    /// </summary>
    private const float MostAboveHisHead = 60f, MostDownCrossing = 45f;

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
            Sweep(player, hero, name, MostLensSpeed);
        }

        // His back hard against the middle hut's gable, and against the bank's front by its door.
        float back = hero.Get<CharacterMotor>().Capsule.Radius + 0.03f;
        Pose bank = CityPlan.Standard.Places.BankFront;
        foreach (var (wall, name) in ((Pose, string)[])[(hut.ToWorld(new Pose(new Vector3(0.3f, 0f, -HutSize.Z / 2f), 180f)), "hut"), (WallBehind(bank), "bank")])
        {
            player.StartAt(new Pose(wall.Position + wall.Forward * back, wall.Forward.Yaw));
            player.Wait(1.5f);
            player.Shot($"against-{name}-resting");
            Camera lens = Camera.Main!;
            Vector3 top = lens.ToScreen(hero.Position + Vector3.Up * 1.8f), feet = lens.ToScreen(hero.Position);
            player.Expect(
                top.Z > 0f && top.X > 0f && top.X < lens.Size.X && top.Y < lens.Size.Y && top.Y - feet.Y > lens.Size.Y * 0.45f,
                $"he is large in the view against the {name}, his head at {top} and his feet at {feet}");
            Sweep(player, hero, $"against-{name}", MostLensSpeedAgainst);
        }
        OntoAnEndHutsSide(player, hero);
        AlongAnEndHutsSide(player, hero);
        UnderASunshade(player, hero, hut);
    }

    /// <summary>
    /// Looking along an end hut's outer side 0.8 m out from it, the mouse flicks the view round by 270 degrees in a tenth of a
    /// second to look out from it: two seconds on, the lens has settled beside him, clear of his head, as by any wall.
    /// </summary>
    private static void OntoAnEndHutsSide(Player player, SceneObject hero)
    {
        List<SceneObject> huts = Huts();
        SceneObject end = huts.First(hut => huts.Count(other => other != hut && other.Position.DistanceTo(hut.Position) is > 3f and < 3.2f) == 1);
        SceneObject next = huts.First(other => other != end && other.Position.DistanceTo(end.Position) is > 3f and < 3.2f);
        float outward = -MathF.Sign(end.Pose.ToLocal(next.Position).X), looks = outward * 90f;
        player.StartAt(end.Pose.ToWorld(new Pose(new Vector3(outward * (HutSize.X / 2f + 0.8f), 0f, 0f), looks - 270f)));
        player.Wait(1.5f);
        for (int frame = 0; frame < 6; frame++)
        {
            player.MoveMouse(new Vector2(270f / 6f / LookPad.DegreesPerPixel, 0f));
            player.WaitFrames();
        }
        player.Wait(2f);
        player.Shot("end-hut-flicked");
        Camera lens = Camera.Main!;
        Vector3 head = hero.Position + Vector3.Up * 1.6f, seen = lens.ToScreen(head);
        float near = lens.Owner.Position.DistanceTo(head);
        player.Expect(
            near >= 0.6f && seen.Z > 0f && seen.X >= 0f && seen.X <= lens.Size.X,
            $"flicked onto an end hut's side, the lens settles clear of his head, but it rests {near:0.00} m from it, which is seen at {seen:0}");
    }

    /// <summary>
    /// 1.2 m out from an end hut's outer side, the view at his back looking along it, or turned 10 degrees away from it, or 0.5 m
    /// out by its back turned 20 degrees away, he walks sideways into it with D for two seconds, sliding along it and round its
    /// far corner when turned away: the hut's wall is
    /// never drawn over more than a column of him, a fifth, in any frame.
    /// </summary>
    private static void AlongAnEndHutsSide(Player player, SceneObject hero)
    {
        List<SceneObject> huts = Huts();
        SceneObject end = huts.First(hut => huts.Count(other => other != hut && other.Position.DistanceTo(hut.Position) is > 3f and < 3.2f) == 1);
        SceneObject next = huts.First(other => other != end && other.Position.DistanceTo(end.Position) is > 3f and < 3.2f);
        float outward = -MathF.Sign(end.Pose.ToLocal(next.Position).X);
        Camera lens = Camera.Main!;
        foreach (var (askew, along, outFrom, name) in ((float, float, float, string)[])[(0f, 0.3f, 1.2f, "straight"), (-10f, 0.3f, 1.2f, "askew"), (-20f, -1f, 0.5f, "by-its-back")])
        {
            Vector3 at = new(outward * (HutSize.X / 2f + outFrom), 0f, -outward * along);
            player.StartAt(end.Pose.ToWorld(new Pose(at, (outward < 0f ? 0f : 180f) + askew)));
            player.Wait(1.5f);
            int most = 0, hidden = 0;
            string? worst = null;
            player.Hold(Key.D);
            for (int frame = 0; frame < 210; frame++)
            {
                if (frame == 120)
                    player.Release(Key.D);
                player.WaitFrames();
                if (frame is 30 or 90)
                    player.Shot($"along-end-hut-{name}-walking-{frame}");
                // Twenty points on him, five across at four heights, seen from the lens past the huts' walls.
                Vector3 across = lens.Owner.Right.Flat.Unit;
                hidden = 0;
                foreach (float up in (float[])[0.5f, 1f, 1.4f, 1.7f])
                {
                    for (int column = -2; column <= 2; column++)
                    {
                        if (CameraArm.Hides(lens.Owner.Position, hero.Position + Vector3.Up * up + across * (column * 0.15f), LayerSet.Of(Layers.Buildings)))
                            hidden++;
                    }
                }
                if (hidden > most)
                    (most, worst) = (hidden, $"at frame {frame}, the lens {lens.Owner.Position - hero.Position:0.00} from his feet");
            }
            player.Shot($"along-end-hut-{name}-stopped");
            player.Expect(most <= 4,
                $"walked into an end hut's side {askew:0} degrees askew, its wall hides {most} of 20 points on him {worst}");
        }
    }

    /// <summary>
    /// Beside the sunshade nearest the huts, with the lens under its cloth, the mouse turns the view down, which raises the lens
    /// into the cloth, and about: the sunshade is left out of the view whenever the lens is under its cloth or in it.
    /// </summary>
    private static void UnderASunshade(Player player, SceneObject hero, Pose hut)
    {
        SceneObject shade = Scenes.Current.Roots.SelectMany(root => root.Subtree()).Where(solid => solid.Name == "Sunshade")
            .MinBy(solid => solid.Position.DistanceTo(hut.Position))!;
        // Facing away from its pole, with the lens behind him by it.
        player.StartAt(new Pose(shade.Position + shade.Right * 2.6f + shade.Forward * 0.3f, shade.Forward.Yaw + 90f));
        player.Wait(1f);
        Camera lens = Camera.Main!;
        string? seen = null;
        foreach (var (pixels, frames) in ((Vector2, int)[])[(new(0f, -1f), 40), (new(1f, 0f), 30), (new(-1f, 0f), 60)])
        {
            for (int frame = 0; frame < frames; frame++)
            {
                player.MoveMouse(pixels / LookPad.DegreesPerPixel);
                player.WaitFrames();
                // Under the cloth or in it: within its reach of the pole, and no higher than its peak, 2.75 m up.
                Vector3 at = shade.Pose.ToLocal(lens.Owner.Position);
                bool isUnder = at.Flat.Length() < 1.8f && at.Y < 2.75f + lens.Near && at.Y > 1.5f;
                if (isUnder && !lens.LeftOut.Any(view => view.Owner == shade) && seen is null)
                    seen = $"the lens {at:0.00} from its foot, at frame {frame} of {pixels}";
            }
            if (pixels.Y < 0f)
                player.Shot("under-a-sunshade");
        }
        player.Expect(seen is null, $"a sunshade is left out of the view while the lens is under its cloth, but it was drawn with {seen}");
    }

    /// <summary>The face of the building behind a place on the pavement that looks out to the road, facing out.</summary>
    private static Pose WallBehind(Pose place)
    {
        Vector3 from = place.Position + Vector3.Up;
        if (!Physics.CastLine(from, from - place.Forward * 20f, out Hit hit, LayerSet.Of(Layers.Buildings)))
            throw new PlaytestFailure($"no building stands behind {place.Position}");
        return new Pose(hit.Point with { Y = place.Position.Y }, hit.Normal.Flat.Unit.Yaw);
    }

    /// <summary>A hut with another on either side of it, eave to eave.</summary>
    private static Pose MiddleHut()
    {
        List<SceneObject> huts = Huts();
        SceneObject middle = huts.First(hut => huts.Count(other => other != hut && other.Position.DistanceTo(hut.Position) is > 3f and < 3.2f) == 2);
        return middle.Pose;
    }

    private static List<SceneObject> Huts() => [.. Scenes.Current.Roots.SelectMany(root => root.Subtree())
        .Where(solid => solid.Find<BoxCollider>() is { } box && box.Size.DistanceTo(HutSize) < 0.01f)];

    private static void Sweep(Player player, SceneObject hero, string name, float mostSpeed)
    {
        Camera lens = Camera.Main!;
        float fastest = 0f;
        string where = "";
        string? steepest = null, lost = null, overHead = null;
        int shots = 0;
        foreach (var (pixels, frames) in ((Vector2, int)[])[(new(0f, 1f), 33), (new(0f, -1f), 100), (new(0f, 1f), 67), (new(1f, 0f), 60), (new(-1f, 0f), 120), (new(1f, 0f), 60)])
        {
            for (int frame = 0; frame < frames; frame++)
            {
                Vector3 before = lens.Owner.Position;
                player.MoveMouse(pixels / LookPad.DegreesPerPixel);
                player.WaitFrames();
                float speed = lens.Owner.Position.DistanceTo(before) / Engine.FrameSeconds;
                float down = Maths.Degrees(MathF.Asin(-lens.Owner.Forward.Y)), pitch = hero.Find<CharacterInput>()!.Orbit!.Pitch;
                // Only crossing over his head to his other side, with no room behind him, does it look down further, or by a wall
                // as tall as the bank's, as far as keeps his feet in the view.
                bool isOverHim = (lens.Owner.Position - hero.Position).Flat.Length() < 1f;
                Vector3 toLens = lens.Owner.Position - hero.Position;
                float feetDown = Maths.Degrees(MathF.Atan2(toLens.Y, toLens.Flat.Length())) - lens.FieldOfView * 0.38f;
                if (down > MathF.Max(pitch, feetDown) + 2f && !isOverHim && steepest is null)
                    steepest = $"{down:0} degrees down with the mouse at {pitch:0}";
                Vector3 face = hero.Position + Vector3.Up * 1.6f, top = lens.ToScreen(face + Vector3.Up * 0.2f);
                // Turned about across the wall, it goes over him from behind, not from straight above.
                Vector3 fromHead = lens.Owner.Position - face;
                float above = Maths.Degrees(MathF.Asin(fromHead.Y / fromHead.Length()));
                if (pixels.X != 0f && (above > MostAboveHisHead || down > MostDownCrossing) && overHead is null)
                    overHead = $"{above:0} degrees above his head, looking {down:0} down, at frame {frame} of {pixels}";
                bool isSeen = top.Z > 0f && top.X >= 0f && top.X <= lens.Size.X && top.Y >= 0f && top.Y <= lens.Size.Y;
                if ((lens.Owner.Position.DistanceTo(face) < 0.5f || !lens.Sees.Contains(Layers.Player) || !isSeen) && lost is null)
                    lost = $"the lens {lens.Owner.Position - hero.Position:0.00} from his feet, the top of his head at {top}, at frame {frame} of {pixels}";
                if (pixels.X != 0f && frame % 20 == 10)
                    player.Shot($"{name}-turning-{(pixels.X > 0f ? "right" : "left")}-{shots++}");
                if (speed > fastest)
                    (fastest, where) = (speed, $"from {before - hero.Position:0.00} to {lens.Owner.Position - hero.Position:0.00} at frame {frame} of {pixels} yaw {lens.Owner.Forward.Yaw:0} hero {hero.Forward.Yaw:0}");
            }
            // The pointer moving up the screen turns the view up.
            if (pixels.Y > 0f && frames == 33)
                player.Shot($"{name}-looking-up");
            else if (pixels.Y < 0f)
                player.Shot($"{name}-looking-down");
        }
        player.Expect(lost is null, $"he stays in the view, and the lens out of his head, {name}, but {lost}");
        player.Expect(steepest is null, $"the view looks no more steeply down than the mouse has it {name}, but {steepest}");
        player.Expect(overHead is null, $"the lens never looks down on his head from above {name}, but it stands {overHead}");
        player.Expect(fastest < mostSpeed, $"the lens never jumps {name}, at {fastest:0.0} m/s at most, {where}");
        Vector3 head = hero.Position + Vector3.Up * 1.6f;
        player.Expect(lens.Owner.Position.Y < head.Y + 1.5f, $"the lens stays under the eaves {name}, {lens.Owner.Position.Y - hero.Position.Y:0.00} m up");
    }
}
