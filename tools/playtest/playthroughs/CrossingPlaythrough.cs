namespace Morvane.Playtest;

/// <summary>
/// A drive the length of the main street and across the island, with a picture every few metres, while nothing within sight of
/// the road is left undrawn for being too far off.
/// </summary>
public sealed class CrossingPlaythrough : Playthrough
{
    // Within this, whatever stands in the world is drawn, however far it is.
    private const float Reach = 150f;

    private const float ShotSpacing = 8f;

    // A frame or two may pass between a car starting to brake and its lights coming on.
    private const int DarkFramesAllowed = 2;

    private readonly SortedSet<string> undrawn = [];
    private readonly Dictionary<TrafficCar, int> darkWhileBraking = [];

    public override void Play(Player player)
    {
        GameManager game = player.EnterCity();
        CityPlan plan = CityPlan.Standard;
        player.EnterCar(game.DummyCars[0]);
        player.Always(NoteWhatIsUndrawn);
        player.Always(NoteDarkBrakeLights);

        var (from, to) = plan.Places.MainStreet;
        player.DriveTo(from);
        Film(player, "main-street", to);

        float across = plan.RoadAt(3), lane = StreetSizes.LaneOffset;
        player.DriveTo(new Vector3(plan.RoadAt(0), 0f, across + lane));
        Film(player, "across", new Vector3(plan.RoadAt(plan.Cells), 0f, across + lane));
        player.Expect(undrawn.Count == 0, $"all within {Reach} m of the camera is drawn, but not {string.Join("; ", undrawn)}");
    }

    /// <summary>Drives there, taking a picture each time the car has gone a few metres.</summary>
    private static void Film(Player player, string leg, Vector3 goal)
    {
        SceneObject car = player.Car.Owner;
        Vector3 last = car.Position;
        float length = last.DistanceTo(goal);
        int taken = 0;
        player.Shot($"{leg}-{taken++:000}");
        player.DriveTo(goal, until: () =>
        {
            if (car.Position.DistanceTo(last) >= ShotSpacing)
            {
                last = car.Position;
                player.Shot($"{leg}-{taken++:000}");
            }
            return false;
        });
        player.Expect(taken >= 0.8f * length / ShotSpacing, $"the {leg} drive is filmed all along, but only {taken} pictures were taken");
    }

    /// <summary>Whether what holds it, or stands beside it there, draws a simpler mesh with it in from no farther than it stops.</summary>
    private static bool IsHandedOver(Drawable detail)
    {
        for (SceneObject? holder = detail.Owner.Parent; holder is not null; holder = holder.Parent)
        {
            if (holder.Children.Prepend(holder).Any(
                    near => near.Find<MeshView>() is { } view && (view is { MiddleMesh: not null } && view.MiddleDistance <= detail.DrawDistance
                        || view is { FarMesh: not null } && view.FarDistance <= detail.DrawDistance)))
                return true;
        }
        return false;
    }

    /// <summary>Notes a braking car within reach whose brake lights stay dark.</summary>
    private void NoteDarkBrakeLights()
    {
        if (Camera.Main is not { } camera || Lookup.First<TrafficSystem>() is not { } traffic)
            return;
        Vector3 eye = camera.Owner.Position;
        foreach (TrafficCar car in traffic.Cars)
        {
            bool isDark = car.IsBraking && car.Owner.IsShown && car.Owner.Position.DistanceTo(eye) <= Reach
                && car.Owner.Find<TrafficCarParts>() is { BrakeLights: { IsShown: false } };
            int frames = isDark ? darkWhileBraking.GetValueOrDefault(car) + 1 : 0;
            darkWhileBraking[car] = frames;
            if (frames > DarkFramesAllowed)
                undrawn.Add($"the brake lights of a braking car {10f * MathF.Floor(car.Owner.Position.DistanceTo(eye) / 10f)} m off");
        }
    }

    private void NoteWhatIsUndrawn()
    {
        if (Camera.Main is not { } camera)
            return;
        Vector3 eye = camera.Owner.Position;
        foreach (Drawable drawable in Drawable.Running)
        {
            if (drawable.DrawDistance >= Reach || !camera.Sees.Contains(drawable.Owner.Layer) || IsHandedOver(drawable))
                continue;
            float distance = drawable.Bounds.Nearest(eye).DistanceTo(eye);
            if (distance <= Reach && distance > drawable.DrawDistance)
                undrawn.Add($"{drawable.Owner.Root.Name}/{drawable.Owner.Name} beyond {drawable.DrawDistance} m");
        }
    }
}
