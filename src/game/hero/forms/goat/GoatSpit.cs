namespace Morvane.Game;

/// <summary>Works the goat's launcher while its button is held.</summary>
public sealed class GoatSpit : Component
{
    public required WeaponControllerGoat Weapons;

    protected override void OnFrame()
    {
        bool isHeld = Input.IsHeld(ControlNames.Spit);
        if (isHeld && !Weapons.shootchk)
            Weapons.WStart(true);
        else if (!isHeld && Weapons.shootchk)
            Weapons.WExit(false);
    }
}
