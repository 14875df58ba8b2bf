namespace Morvane.Game;

public sealed partial class GameManager
{
    /// <summary>The cars that the hero drives, by number.</summary>
    public CarFleet Player_Cars = null!;

    /// <summary>Their parked copies. There are none on the first run.</summary>
    public SceneObject[] DummyCars = [];
    public Template[] Goat_Cars = [];

    /// <summary>Child 1 of the exit button is a hint that points it out, hidden unless a mission shows it.</summary>
    public SceneObject Enter_Car_Button = null!, Exit_Car_Button = null!;
    public SceneObject? Enter_Car_Button_Goat, Exit_Car_Button_Goat;

    /// <summary>Where a summoned car is put. It has a <see cref="SummonSpot"/>.</summary>
    public SceneObject Car_Transform_Point = null!;

    /// <summary>Brings a car to the player, in place of whichever was about.</summary>
    public void Cars_Spawn_through_Mobile(int Car_num)
    {
        Gangster.Find<kxVehicleRider>()?.LeaveAtOnce();
        Player_Cars.HideAll();
        SummonSpot spot = Car_Transform_Point.Get<SummonSpot>();
        spot.FindRoom(Player_Cars[Car_num].Get<kxVehicleAssistant>().Hull, (Steerable.Current?.Owner ?? Gangster).Pose);
        Player_Cars.Bring(Car_num, Car_Transform_Point.Pose);
        spot.Announce();
    }
}
