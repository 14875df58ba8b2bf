namespace Morvane.Playtest;

public sealed partial class Player
{
    /// <summary>Takes a weapon from the loadout by its name there, sitting through the video if it costs one.</summary>
    public void Arm(string weapon)
    {
        ItemBag bag = Body.Get<ItemBag>();
        Press(Key.I);
        Click(weapon);
        if (Sees("Get this weapon?"))
        {
            Click("Watch");
            WatchAd();
        }
        WaitUntil(() => bag.InHand.Name == weapon, $"he holds the {weapon}", PanelPatience);
        WaitUntil(() => Input.IsPointerCaptured, "the mouse looks round again", PanelPatience);
    }

    /// <summary>Keeps the crosshair on a point, and attacks with whatever he holds, until something has come about.</summary>
    public void AttackUntil(Func<Vector3> point, Func<bool> done, string what, float seconds = Patience)
    {
        const float NearEnough = 2f;
        RepeatUntil(
            () =>
            {
                Vector3 sight = point() - Eye.Position;
                Hold(Key.MouseLeft, Steer(sight.Yaw, sight.AngleTo(Vector3.Up) - 90f) < NearEnough);
            },
            done,
            what,
            seconds);
        Release(Key.MouseLeft);
        WaitFrames();
    }

    /// <summary>
    /// Fires the car's guns, and a rocket whenever one is loaded, while the sight holds the target and nothing else stands in the
    /// line of fire. No frame runs.
    /// </summary>
    public void FireWhenClear(SceneObject target)
    {
        CarController car = Car;
        Launcher guns = car.Owner.Get<GunScriptbyTobrin>().Gun[VehicleLauncherController.Guns];
        Launcher rockets = car.Owner.Get<GunScriptbyTobrin>().Gun[VehicleLauncherController.Rockets];
        bool isClear = guns.Sight.Take(guns.TargetTags).Target == target
            && (!Physics.CastLine(Aim.MiddleOf(car.Owner), Aim.MiddleOf(target), out Hit hit, Layers.Solid, except: car.Owner)
                || hit.Collider.Owner.Root == target.Root);
        Hold(Key.MouseLeft, isClear);

        // A rocket goes on the press, so the button is let go again between two.
        Hold(Key.MouseRight, isClear && rockets.RoundsLeft > 0 && !held.Contains(Key.MouseRight));
    }
}
