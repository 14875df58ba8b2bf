/*
 * Polls the shooter each frame and copies his weapon, scope, grenades and reload into the widgets,
 * so nothing but the looked-up bag is kept between frames.
 */
namespace Morvane.Game;

/// <summary>Fits the HUD's fighting controls and counters to what the hero holds.</summary>
public sealed class WeaponPanel : Component
{
    public required ShooterInput Shooter;
    public required SceneObject GunControls, ScopeControls, MeleeControls, ScopeView, GrenadeButton;
    public required Image AttackIcon, GuardIcon, Reloading;

    /// <summary>By item id.</summary>
    public required Texture[] AttackIcons;

    public required Texture BlockSymbol, AimSymbol;
    public required Label Rounds, Grenades, GuardCaption;

    private ItemBag Bag => field ??= Shooter.Owner.Get<ItemBag>();

    protected override void OnFrame()
    {
        // Taken from Weapon and not Drawn, so a holstered gun still brings up the gun controls.
        Firearm? gun = Shooter.Gunner.Weapon;
        (GunControls.IsShown, MeleeControls.IsShown) = (gun is not null, gun is null);
        (ScopeControls.IsShown, ScopeView.IsShown) = (gun?.Stats.ScopeState is not null, Shooter.IsScoping);
        (AttackIcon.Sprite, GuardIcon.Sprite) = (AttackIcons[Bag.InHand.Id], gun is null ? BlockSymbol : AimSymbol);
        GuardCaption.Text = gun is null ? "Guard" : "Aim";
        GrenadeButton.IsShown = Shooter.Grenades.Count > 0;
        Grenades.Show(Shooter.Grenades.Count);
        if (gun is null)
            return;
        Rounds.Show(gun.Rounds);
        // Drains as the reload goes on: a progress of 0.25 leaves 0.75 filled, and outside a
        // reload it is empty.
        Reloading.Fill = gun.IsReloading ? 1f - gun.ReloadProgress : 0f;
    }
}
