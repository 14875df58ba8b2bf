/*
 * Builds the first drive as three steps: get to the car, drive through the airport gate, meet the
 * captain. MissionSteps takes each step's object with the test that ends it, and the local
 * function tells whether the car is still worth walking to. The last test is always false, so the
 * steps never end the meeting themselves; that is left to the success trigger on the captain's
 * spot.
 */
namespace Morvane.Content;

public static partial class Missions
{
    private static SceneObject AirportDrive()
    {
        var level = new SceneObject("Airport drive");
        var gate = new SceneObject("Airport gate", level)
        {
            Pose = Places.AirportGate.ToWorld(new Pose(Vector3.Forward * 16f)),
            IsShown = false,
        };
        gate.Marked("Drive to the airport", Icons.Plane).RoutedByRoad(through: Places.AirportGate.Position).Lit(6f);

        // Apart from its marker, so that it also serves a player who comes by rope.
        var arrival = new SceneObject("Arrival", level) { Pose = gate.Pose };
        arrival.Triggering(new Level1AirportTrigger(), new Vector3(14f, 6f, 10f));

        var car = new SceneObject("Your car", level) { Pose = Places.ParkingSpots[0], IsShown = false };
        car.Marked("Get in your car", Icons.Car).RoutedOnFoot();

        // The gate's goal lies 16 inside the airport gate and this is 22 further on, so the
        // captain waits 38 in.
        var meeting =
            new SceneObject("Meeting", level) { Pose = gate.Pose.ToWorld(new Pose(new Vector3(-4f, 0f, 22f), 170f)), IsShown = false };
        SceneObject captain = Attentive(Film.Mark(meeting, -1.2f, -2.2f, 20f), Cast.Police[0], Gestures.Wave);
        SceneObject spot = meeting.AddChild("Spot").Marked("Meet the captain", Icons.Police).Lit(1.8f);
        spot.Triggering(new Level1SuccessTrigger { Host = captain }, new Vector3(3.2f, 3f, 3.2f));

        // A missing player or parked car gives a null distance, and a comparison with null is
        // false, so the car then counts as at hand.
        const float GivenUpDistance = 110f, CarLength = 5f;
        // Latched by the step's test: once the player has driven, arrived or been too far from the
        // car, going back does not bring the step up again.
        bool hasSetOut = false;
        return level.Add(new MissionSteps
        {
            Steps =
            [
                (car, () => hasSetOut |= CarController.Driven is not null || !arrival.IsShown || !IsCarAtHand()),
                (gate, () => !arrival.IsShown),
                (meeting, () => false),
            ],
        }).Owner;

        // The second time round, the player or the car may be anywhere.
        bool IsCarAtHand() =>
            !(Steerable.Current?.Owner.DistanceTo(car) > GivenUpDistance || ParkedCar.Of(0)?.Owner.DistanceTo(car) > CarLength);
    }
}
