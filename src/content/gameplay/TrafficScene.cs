namespace Morvane.Content;

/// <summary>The traffic and the parked vehicles, which are added to the city once the story has begun.</summary>
public static partial class TrafficScene
{
    public static SceneRecipe Recipe { get; } = SceneRecipe.AtOnce(SceneNames.Traffic, Build);

    private static void Build()
    {
        TrafficSystem traffic = AddTraffic(GameManager.Instance?.Gangster.Position ?? default);
        GameManager.Instance?.Traffic_Things = [traffic.Owner];
        SceneObject[] parked = ParkCars();
        GameManager.Instance?.DummyCars = parked;
        Vehicle_Enter_Exit.instance?.DummyVehicles = parked;
    }
}
