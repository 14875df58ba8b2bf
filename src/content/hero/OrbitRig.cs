namespace Morvane.Content;

/// <summary>Builds third-person cameras.</summary>
public static class OrbitRig
{
    /// <summary>The hero's framings. He stands left of the middle whenever he aims, so that the crosshair is clear of him.</summary>
    public static Dictionary<string, CameraFraming> HeroFramings() => new()
    {
        [CameraStates.Default] = new(3.9f, 1.6f, 0.5f),
        [CameraStates.Crouch] = new(3.2f, 1.2f, 0.5f),
        [CameraStates.Strafing] = new(3.3f, 1.62f, 0.65f),
        [CameraStates.Aiming] = new(3f, 1.72f, 0.85f, 57f, 0.85f, IsAimed: true),
        [CameraStates.CrouchingAiming] = new(2.4f, 1.25f, 0.8f, 57f, 0.85f, IsAimed: true),
        [CameraStates.LauncherAiming] = new(3.2f, 1.85f, 1.1f, 60f, 0.85f, IsAimed: true),
        [CameraStates.RifleScope] = new(0.05f, 1.7f, 0.35f, 30f, 0.5f, IsAimed: true),
        [CameraStates.SniperScope] = new(0.05f, 1.7f, 0.35f, 14f, 0.24f, IsAimed: true),
        [CameraStates.GrapplingRope] = new(2.8f, 1.7f, 0.75f),
        [CameraStates.Climbing] = new(4.6f, 1.5f, MostAwayFromFacing: 65f),
        [CameraStates.Flying] = new(3.1f, 1.85f, 0.25f, WallRoom: OrbitCamera.FlyingWallRoom),
        [CameraStates.Parachute] = new(9f, 3f),
        [CameraStates.Boarding] = new(5.5f, 1.5f),
        [CameraStates.Fallen] = new(2f, 2.1f, FieldOfView: 55f, Pitch: 50f, SeeksClearView: true),
    };

    /// <summary>A rig whose first child holds the camera. With a framing of its own it has that one state; else the hero's.</summary>
    public static kxThirdPersonCamera Build(SceneObject target, CameraFraming? framing = null, SceneObject? parent = null)
    {
        var rig = new SceneObject($"{target.Name} camera", parent) { Pose = target.Pose };
        rig.AddChild("Lens").Add(new Camera { Near = 0.15f, Sees = LayerSet.AllBut(Layers.Preview) });
        return rig.Add(new kxThirdPersonCamera
        {
            Target = target,
            Framings = framing is { } only ? new() { [CameraStates.Default] = only } : HeroFramings(),
        });
    }
}
