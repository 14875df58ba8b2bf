namespace Morvane.Game;

/// <summary>The vehicle's side of riding: its doors and seats, its health, and what it knows of the ground beneath it.</summary>
public abstract partial class kxVehicleAssistant : kxHealthController, IZORColliderFilter
{
    private const float SettledSpeed = 0.001f;

    public List<kxVehicleEntry> entryList = [];
    public VehicleType vehicleType;

    /// <summary>The third-person camera's state while the player gets in or out.</summary>
    public string boardingCameraState = CameraStates.Boarding;
    public SceneObject? outsidePivot;
    public kxVehicleCamera.VehicleCameraMode defaultCameraMode = kxVehicleCamera.VehicleCameraMode.Inside;
    public kxInsideModeData? insideModeData;
    public kxOutsideModeData? outsideModeData;
    public kxOrbitModeData? orbitModeData;

    public LayerSet groundLayerMask = LayerSet.Of(Layers.Default), obstacleLayerMask = LayerSet.Of(Layers.Default);
    public kxZORBoxCast groundCaster = new(), crashCaster = new();

    /// <summary>Frozen once it has come to rest with nobody driving.</summary>
    public bool useFreeze;
    public float minGroundDistance = 0.3f;
    public float maxExitVehicleSpeed = 1f;
    public bool debugMode;

    protected float speed;

    private Collider[] colliders = [];
    private Box? hull;

    public enum VehicleType
    {
        None,
        Car,
        Helicopter,
        Motorcycle,
        RowingBoat,
    }

    public virtual bool IsAvailable { get; set; }

    /// <summary>Someone sits in it.</summary>
    public bool IsOnAction { get; set; }

    public virtual float Speed => speed;

    public virtual bool IsGrounded => true;

    public virtual bool IsOverturned => Owner.Up.Y < 0f;

    /// <summary>Whether it has settings for the vehicle camera. Without any, the view is left to some other camera.</summary>
    public bool HasCameraModes => insideModeData is not null || outsideModeData is not null || orbitModeData is not null;

    public Body rb => field ??= Owner.Get<Body>();

    /// <summary>Round its solid boxes and the ground beneath them, in its own space.</summary>
    public Box Hull => hull ??=
        Owner.Components.OfType<BoxCollider>().Aggregate(default(Box), (all, box) => all.Including(Box.Around(box.Centre, box.Size)));

    protected kxVehicleCamera? vehicleCamera { get; set; }

    protected Routine? Settling { get; set; }

    public virtual bool FilterCollider(Collider collider) => collider.Owner.IsWithin(Owner);

    /// <summary>Lets a collider pass through the vehicle. Its triggers go on reporting.</summary>
    public virtual void IgnoreColliders(Collider collider, bool ignore) => IgnoreColliders(collider, colliders, ignore);

    public virtual void IgnoreColliders(Collider collider, Collider[] others, bool ignore)
    {
        foreach (Collider other in others)
        {
            if (collider.Exists() && other.Exists())
                Physics.Ignore(collider, other, ignore);
        }
    }

    /// <summary>It is dropped if the collider's owner has boarded again meanwhile.</summary>
    public virtual void DelayedIgnoreCollision(Collider collider, bool ignore, float delay) => After(delay, () =>
    {
        if (collider.Exists() && !collider.Owner.IsWithin(Owner))
            IgnoreColliders(collider, ignore);
    });

    public virtual void SetVehicleController(kxVehicleRider? rider, bool enable, bool autoDrive) { }

    public virtual void SetVehicleCameraController(kxVehicleRider? rider, bool enable) { }

    public virtual void SetVehicleRigidbody(bool enable, bool freeze)
    {
        if (enable || freeze)
            rb.Frozen = enable ? Freeze.None : Freeze.All;
    }

    public virtual void SetFreezeRigidbody(bool freeze)
    {
        if (freeze != useFreeze)
            rb.Frozen = freeze ? Freeze.All : Freeze.None;
        useFreeze = freeze;
    }

    /// <summary>Takes the scene's vehicle camera, and removes any others.</summary>
    public virtual bool FindVehicleCamera()
    {
        List<kxVehicleCamera> found = Lookup.All<kxVehicleCamera>(includeInactive: true);
        vehicleCamera = vehicleCamera.IfExists() ?? found.FirstOrDefault();
        foreach (kxVehicleCamera spare in found.Where(camera => camera != vehicleCamera))
            spare.Owner.Destroy();
        if (vehicleCamera is null && debugMode)
            Log.Error("VehicleCamera has not been found!");
        return vehicleCamera is not null;
    }

    public virtual IEnumerable<Wait> WaitUntilStabled(Action? callback)
    {
        do
            yield return Wait.NextFrame;
        while (rb.Speed > SettledSpeed);
        callback?.Invoke();
    }

    public float GetSlopeAngle(Vector3 hitNormal) => IsGrounded ? Vector3.Cross(Owner.Right, hitNormal).Y * 100f : 90f;

    protected override void OnCreated()
    {
        foreach (kxVehicleEntry entry in entryList)
            (entry.originDoorLocalPosition, entry.originDoorRotation) = entry.doorModel?.LocalPose ?? Pose.Origin;
        colliders = [.. Owner.FindAllBelow<Collider>(includeHidden: true).Where(collider => !collider.IsTrigger)];
    }

    protected override void OnDisabled()
    {
        entryList.ForEach(ShutDoor);
        InWater = false;

        // The riders were hidden with it, and cannot be taken out while that is going on.
        if (!Owner.IsShown && !entryList.IsAllSeatsEmpty())
            After(0f, PutRidersOut);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsAvailable)
            return;
        speed = rb.Speed;
        if (!rb.IsAsleep)
            groundCaster.Cast(-Owner.Up, Owner.Rotation, new CastQuery(groundLayerMask, Filter: this), Owner);
    }
}
