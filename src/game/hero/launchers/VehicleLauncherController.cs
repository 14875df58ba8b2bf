namespace Morvane.Game;

/// <summary>Works the two launchers of whichever vehicle the player is in.</summary>
public abstract class VehicleLauncherController : LauncherController
{
    public const int Guns = 0, Rockets = 1;

    /// <summary>Its buttons, which are shown only in an armed vehicle.</summary>
    public SceneObject[] Buttons = [];

    private SceneObject? manned;

    protected VehicleLauncherController() => WeaponLists = new Launcher?[2];

    protected abstract SceneObject? Vehicle { get; }

    /// <summary>Takes up the vehicle's launchers. An unarmed one leaves both slots empty.</summary>
    public void WeaponList()
    {
        manned = Vehicle;
        Launcher[] mounted = manned?.Find<GunScriptbyTobrin>()?.Gun ?? [];
        WeaponLists[Guns] = mounted.ElementAtOrDefault(Guns);
        WeaponLists[Rockets] = mounted.ElementAtOrDefault(Rockets);
        Brief();
        foreach (SceneObject button in Buttons)
            button.IsShown = mounted.Length > 0;
    }

    public override void LaunchWeapon(int index)
    {
        WeaponList();
        base.LaunchWeapon(index);
    }

    protected override void OnEnabled() => WeaponList();

    protected override void OnFrame()
    {
        if (Vehicle != manned)
        {
            shootchk = false;
            WeaponList();
        }
        base.OnFrame();
    }
}
