namespace Morvane.Game;

/// <summary>On a trigger beside a door: offers one of its seats to a rider who stands there facing it.</summary>
public class kxVehicleEntryTrigger : Component
{
    public string entryName = "", seatName = "";
    public float triggerAngle = 90f;
    public LayerSet triggerLayerMask = LayerSet.Of(Layers.Player);
    public string triggerTag = Tags.Player;

    private kxVehicleAssistant? vehicleAssistant;
    private kxVehicleEntry? vehicleEntry;
    private int seatIndex;

    public virtual bool IsAvailable { get; set; }

    /// <summary>Degrees between where someone faces and the way to this door.</summary>
    public virtual float GetAngle(SceneObject target) => (Owner.Position - target.Position).Flat.AngleTo(target.Forward);

    protected override void OnStarted()
    {
        vehicleAssistant = Owner.FindAbove<kxVehicleAssistant>();
        IsAvailable = vehicleAssistant?.entryList.GetEntry(entryName, seatName, out vehicleEntry, out seatIndex) ?? false;
    }

    // An offer lapses unless it is renewed, so it ends when he turns away or leaves, and also when either side is hidden.
    protected override void OnStayed(Collider other)
    {
        SceneObject riderObject = other.Owner.Root;
        bool isWelcome = IsAvailable && ZOREngine.LayerMaskContains(triggerLayerMask, riderObject.Layer) && riderObject.Tag == triggerTag;
        if (isWelcome && GetAngle(riderObject) <= triggerAngle && riderObject.Find<kxVehicleRider>() is { } vehicleRider)
            vehicleRider.Offer(vehicleAssistant!, vehicleEntry!, seatIndex);
    }
}
