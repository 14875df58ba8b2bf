namespace Morvane.Game;

/// <summary>While its button is held, the goat works up mouthfuls of the chosen size. Each one's clip lets it fly.</summary>
public sealed class GoatSpit : Component
{
    public const string RestState = "Empty";

    public required WeaponControllerGoat Weapons;

    private Animator Mouthful => field ??= Weapons.Owner.Get<Animator>();

    protected override void OnFrame()
    {
        if (!(Input.IsHeld(ControlNames.Spit) || Input.WasPressed(ControlNames.Spit)) || !Mouthful.Current.Is(RestState))
            return;
        if (Weapons.CurrentWeapon == 0)
            Weapons.WeaponStart();
        else
            Weapons.Weapon2Start();
    }
}
