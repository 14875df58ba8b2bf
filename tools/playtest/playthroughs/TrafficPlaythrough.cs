/*
 * Watches the city's traffic as a standing player would and fails the run when cars pop up in
 * view, overlap, stall or stop turning at junctions. WatchForAMinute samples the cars every frame
 * and hands the shown ones to CheckTheFlow every few frames; that adds to the queued field, which
 * Play tests once after all the minutes. HoldUpACar and WatchCarsPassBehind then use the hero
 * himself, first as an obstacle in a lane and then as the subject of the camera. The list of cars
 * is fetched once and shared by the steps that need it.
 */
namespace Morvane.Playtest;

/// <summary>
/// Watches the traffic downtown for ten minutes, looking about, then steps into the road, and stands on its crown while cars
/// pass behind him.
/// </summary>
public sealed class TrafficPlaythrough : Playthrough
{
    private const int Minutes = 10, FramesPerCheck = 15;
    private const float Around = 150f;

    /// <summary>A change of heading that only a turn at a junction makes, in degrees.</summary>
    private const float Turning = 70f;

    /// <summary>
    /// The least number of turns in each minute, asked of left and right separately.
    /// </summary>
    private const int TurnsAMinute = 20;

    /// <summary>How far ahead, centre to centre, a car that waits for another stands.</summary>
    private const float QueueGap = 10f;

    /// <summary>
    /// Adds up over the whole watch and counts sightings, not cars: one car found queuing at four
    /// checks adds four.
    /// </summary>
    private int queued;

    public override void Play(Player player)
    {
        Vector3 crossroads = CityPlan.Standard.Lanes.Junctions.MinBy(junction => junction.Position.DistanceTo(new(-40f, 0f, 40f)))!.Position;
        GameManager game = player.EnterCity(startingPlace: new Pose(crossroads + new Vector3(8.5f, StreetSizes.Kerb, -17f), -25f));
        List<TrafficCar> cars = Lookup.First<TrafficSystem>()!.Cars;
        player.Wait(10f);
        for (int minute = 1; minute <= Minutes; minute++)
        {
            WatchForAMinute(player, cars);
            if (minute is 1 or 5 or Minutes)
                player.Shot($"minute-{minute}");
        }
        player.Expect(queued > 0, "cars queue behind those that wait at a junction");
        HoldUpACar(player, game.Gangster, cars);
        WatchCarsPassBehind(player, game.Gangster);
    }

    private void WatchForAMinute(Player player, List<TrafficCar> cars)
    {
        List<float> speeds = [];
        // Both arrays go by a car's index in the list, so the list must keep its order and length
        // during the minute.
        float[] headings = [.. cars.Select(car => car.Owner.Forward.Yaw)], turned = new float[cars.Count];
        var (lefts, rights) = (0, 0);
        int frames = (int)(60f / Engine.FrameSeconds);
        for (int frame = 0; frame < frames; frame++)
        {
            Box?[] before = [.. cars.Select(BoundsIfShown)];
            // Spreads one full turn of the view over the minute, so that cars are checked in every
            // direction. At 60 frames a second that is about 0.1 degrees a frame.
            player.MoveMouse(new Vector2(360f / LookPad.DegreesPerPixel / frames, 0f));
            player.WaitFrames();
            for (int i = 0; i < cars.Count; i++)
            {
                var (was, now) = (before[i], BoundsIfShown(cars[i]));
                // A car shown before and after must not have moved more than 1 m in one frame,
                // which at 60 frames a second would be 60 m/s. Otherwise the comparison catches a
                // car that has just been shown or hidden; two nulls are equal and pass. Such a
                // change is allowed only if neither the old nor the new place is in view.
                if (was is { } from && now is { } to ? from.Centre.DistanceTo(to.Centre) > 1f : was != now)
                    player.Expect(!IsInView(was) && !IsInView(now), $"{cars[i].Owner.Name} comes and goes unseen");
                CountTurn(i);
            }
            if (frame % FramesPerCheck == 0)
                speeds.Add(CheckTheFlow(player, [.. cars.Where(car => car.Owner.IsShown)]));
        }
        player.Expect(speeds.Average() > 5f, $"the traffic flows, but it averages {speeds.Average():0.0} m/s");
        player.Expect(lefts >= TurnsAMinute && rights >= TurnsAMinute, $"cars turn both ways at the junctions, but {lefts} went left and {rights} right");

        void CountTurn(int i)
        {
            float heading = cars[i].Owner.Forward.Yaw;
            // Adds up the signed change of heading over many frames. A hidden car starts again
            // from zero, so being put back elsewhere with another heading does not count as a
            // turn.
            turned[i] = cars[i].Owner.IsShown ? turned[i] + Maths.Turn(headings[i], heading) : 0f;
            headings[i] = heading;
            if (MathF.Abs(turned[i]) < Turning)
                return;
            (lefts, rights) = turned[i] < 0f ? (lefts + 1, rights) : (lefts, rights + 1);
            // Starting from zero keeps one turn from counting twice: a right turn of 90 degrees is
            // counted at 70, and the remaining 20 stay below the limit.
            turned[i] = 0f;
        }

        static Box? BoundsIfShown(TrafficCar car) => car.Owner.IsShown ? car.Bounds : null;

        static bool IsInView(Box? box) => box is { } known && TrafficSystem.IsInView(known);
    }

    /// <summary>Returns the mean speed.</summary>
    private float CheckTheFlow(Player player, TrafficCar[] cars)
    {
        int near = cars.Count(car => car.Owner.DistanceTo(Steerable.Current!.Owner) < Around);
        player.Expect(near >= 30, $"thirty cars are about, but there are {near}");
        foreach (TrafficCar car in cars)
        {
            player.Expect(car.StoodFor < 40f, $"{car.Owner.Name} at {car.Owner.Position:0} moves on");
            Pose middle = car.Body.Pose.ToWorld(new Pose(Vector3.Up * 0.8f));
            // The size is flattened to 0.4 high before the scaling, so a car 4 m long gives 1.8
            // and the height 0.18. The box lies within the car's own outline, so cars that only
            // pass close do not count as overlapping.
            bool overlaps = Physics.AnyInBox(middle, car.Size with { Y = 0.4f } * 0.45f, LayerSet.Of(Layers.Vehicle), except: car.Owner);
            player.Expect(!overlaps, $"{car.Owner.Name} at {car.Owner.Position:0} keeps clear of other cars");
            // The car itself must have stood for over a second, the one ahead for any time at all.
            // With the other car 7 m ahead and 0.5 m to the side it queues; at 12 m, or 2 m to the
            // side, it does not.
            if (car.StoodFor > 1f && Array.Exists(cars, ahead => ahead != car && ahead.StoodFor > 0f
                && car.Owner.ToLocal(ahead.Owner.Position) is { Z: > 0f and < QueueGap, X: > -1.5f and < 1.5f }))
            {
                queued++;
            }
        }
        return cars.Average(car => car.Speed);
    }

    private static void HoldUpACar(Player player, SceneObject hero, List<TrafficCar> cars)
    {
        var (lane, distance) = CityPlan.Standard.Lanes.Nearest(hero.Position);
        // The spot lies 6 m back along the lane from the point nearest to him, in the path of the
        // cars.
        Vector3 spot = lane.PoseAt(distance - 6f).Position;
        // Stepping out only when no shown car is within 22 m gives the next one room to see him
        // and stop.
        player.WaitUntil(() => !cars.Any(car => car.Owner.IsShown && car.Owner.Position.DistanceTo(spot) < 22f), "the road is clear", 180f);
        player.WalkTo(spot, within: 0.5f);
        player.LookAt(lane.Start);
        // A car counts as waiting for him only if he is less than 12 m ahead of it and within 1.5
        // m of its centre line, which leaves out cars that stand for other reasons.
        TrafficCar? Waiting() => cars.Find(car => car.Owner.IsShown && car.StoodFor > 2f
            && car.Owner.ToLocal(hero.Position) is { Z: > 0f and < 12f, X: > -1.5f and < 1.5f });
        player.WaitUntil(() => Waiting() is not null, "a car stops for him", 180f);
        player.Shot("held-up");
        TrafficCar held = Waiting()!;
        // He must be more than a car's length behind its centre, so for a car 4.5 m long his local
        // Z falls below -4.5. A car that is no longer shown ends the wait as well.
        player.WaitUntil(
            () => !held.Owner.IsShown || held.Owner.ToLocal(hero.Position).Z < -held.Size.Z, "it loses patience and goes round him", 60f);
        player.Expect(hero.Position.DistanceTo(spot) < 1.5f, "he has not been touched");
    }

    /// <summary>
    /// The camera holds while a car drives between it and him, as it would not for a wall, and is never inside one. Only one that
    /// drives through the camera's own place moves it.
    /// </summary>
    private static void WatchCarsPassBehind(Player player, SceneObject hero)
    {
        var (lane, distance) = CityPlan.Standard.Lanes.Nearest(hero.Position);
        // Moves from the lane's centre to the crown of the road and turns by 90 degrees, so he
        // looks across this lane and the camera behind him hangs over the other side.
        Pose crown = lane.PoseAt(distance).ToWorld(new Pose(Vector3.Left * StreetSizes.LaneOffset, 90f));
        player.WalkTo(crown.Position, within: 0.3f);
        player.LookTowards(crown.Forward.Yaw);
        player.Wait(1f);
        // Taken after a second of rest with the hero standing still, place is where the camera
        // belongs; passing cars are measured against it.
        Vector3 body = hero.Position + Vector3.Up, head = hero.Position + Vector3.Up * 1.6f, place = Camera.Main!.Owner.Position;
        int passing = 0;
        // Counts passes of Watch with a car in between, not cars: 240 of them, from as many cars
        // as it takes.
        player.RepeatUntil(Watch, () => passing >= 4 * 60, "cars pass behind him", 120f);
        player.Shot("passing-behind");

        void Watch()
        {
            Vector3 lens = Camera.Main!.Owner.Position;
            // Tested on every pass, before the early return, so the camera has to stay clear even
            // when no car is between.
            player.Expect(!Physics.AnyInSphere(lens, Camera.Main.Near, Layers.Solid), $"the camera at {lens:0.0} is in the clear");
            LayerSet vehicles = LayerSet.Of(Layers.Vehicle);
            // The line runs to the resting place and not to the lens, so a car is still noticed if
            // the camera has wrongly come in front of it. Vehicles at speed 1 or less are ignored.
            bool isBetween = Physics.CastLine(body, place, out Hit hit, vehicles) && hit.Body is { Speed: > 1f };
            if (!isBetween || Physics.AnyInSphere(place, 0.5f, vehicles))
                return;
            passing++;
            float reach = lens.DistanceTo(head);
            string car = hit.Collider.Owner.Root.Name;
            // Only coming closer is a failure: with a resting distance of 4.00 m the camera must
            // stay beyond 3.90 m.
            player.Expect(reach > place.DistanceTo(head) - 0.1f, $"the camera holds as {car} passes, but came in to {reach:0.00} m");
        }
    }
}
