namespace Morvane.Tests;

public sealed class AirportWayTests : EngineTest
{
    /// <summary>The airport's fence runs along the island's northern edge, a metre out, with a 16 m opening at its gate.</summary>
    private const float FenceOut = 1f, HalfOpening = 8f;

    [Theory]
    [InlineData(-20f, 277.4f, true)] // along the road by the fence, where the way turns in at the gate
    [InlineData(42.6f, 200f, false)] // up the road that ends at the gate
    public void TheArrowsLeadThroughTheGatewayToTheGoal(float x, float z, bool turnsIn)
    {
        SceneObject level = Missions.All[0].Spawn();
        level.Get<MissionSteps>().Enabled = false;
        SceneObject goal = level.Children.Single(child => child.Name == "Airport gate");
        goal.Show();
        MapRoute route = goal.FindBelow<MapRoute>()!;
        route.StartingPoint = new SceneObject("Start") { Position = new Vector3(x, 0f, z) };
        RunFrames();

        // Laid from the goal back to the car.
        List<Vector3> arrows = route.Ribbon!.Points;
        Assert.True(arrows[0].Flat.DistanceTo(goal.Position.Flat) < 0.5f, $"The arrows end at {arrows[0]}, short of the goal at {goal.Position}.");
        Vector3 gate = CityPlan.Standard.Places.AirportGate.Position;
        float fence = gate.Z + FenceOut;
        int crossing = Enumerable.Range(1, arrows.Count - 1).Single(i => (arrows[i].Z - fence) * (arrows[i - 1].Z - fence) <= 0f);
        Vector3 from = arrows[crossing], to = arrows[crossing - 1];
        float crossedAt = Maths.Mix(from.X, to.X, (fence - from.Z) / (to.Z - from.Z));
        Assert.InRange(crossedAt - gate.X, -HalfOpening + 2f, HalfOpening - 2f);

        (Vector3 At, Vector3 Way)? turn = MapRoute.NextTurn(route.Points);
        Assert.Equal(turnsIn, turn is not null);
        if (turn is { } sign)
            Assert.True(Vector3.Dot(sign.Way, Vector3.Forward) > 0.99f && sign.At.Flat.DistanceTo(new Vector3(gate.X, 0f, CityPlan.Standard.Half)) < 0.01f, $"{sign}");
    }
}
