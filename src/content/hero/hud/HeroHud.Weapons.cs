/*
 * Builds the fighting side of the HUD: the lists of gun, scope and hand-to-hand actions, the
 * grenade button and the view through a scope. AddWeapons hands them with the hero's input to a
 * WeaponPanel, then adds the gun sight and the targeting. It reads the attack button and the guard
 * button, so the constructor calls it after both exist. MeleeActions and Targeting are null until
 * then.
 */
namespace Morvane.Content;

public sealed partial class HeroHud
{
    /// <summary>
    /// The width of the clear circle in the scope view; the hairs and bars are measured from it.
    /// </summary>
    private const float ScopeSize = 640f;

    /// <summary>Shown while he fights hand to hand. Its line 3 is free.</summary>
    public Widget MeleeActions { get; private set; } = null!;

    public kxTargetManager Targeting { get; private set; } = null!;

    private void AddWeapons()
    {
        // The loadout switches the attack group's children 2 and 3, so their order matters.
        Widget gunActions = Attack.Group("Gun"), scopeActions = Attack.Group("Scope").Group();
        // Counting from 0, the attack button is child 0, Gun 1, Scope 2 and Melee 3. The panel
        // gets the inner group and the loadout switches the outer one, so either can hide the
        // actions without undoing the other.
        MeleeActions = Attack.Group("Melee").Group();
        MeleeActions.LesserAction("Strong attack", Icons.Burst, Key.V, ControlNames.StrongAttack, 2);
        scopeActions.LesserAction("Scope", Icons.Eye, Key.Z, ControlNames.Scope, 6);
        HudButton reload = gunActions.LesserAction("Reload", Icons.Reload, Key.R, ControlNames.Reload, 3);
        gunActions.LesserAction("Other shoulder", Icons.Swap, Key.L, ControlNames.SwitchSide, 5);
        // Same key, control and line as the strong attack, 134 + 2 * 28 = 190 from the bottom, so
        // the two lists should not show together.
        gunActions.LesserAction("Kick", Icons.Burst, Key.V, ControlNames.StrongAttack, 2);
        HudButton grenade = Attack.LesserAction("Grenade", Icons.Bomb, Key.Q, ControlNames.Grenade, 4);
        Label grenades = grenade.Face.Heading("0", 13f).Coloured(Theme.Accent);
        // Puts the count ahead of what the face already holds.
        grenades.Owner.Index = 0;

        Widget lens = ScopeView();
        // Z also belongs to the Scope action, so the priority gives the key to leaving while the
        // lens is up.
        lens.KeyButton("Leave scope", Key.Z, hero.Input.Custom_Scope_View_Input).Priority = 1f;
        Screen.Owner.Add(new WeaponPanel
        {
            Shooter = hero.Input,
            GunControls = gunActions.Owner,
            ScopeControls = scopeActions.Owner,
            MeleeControls = MeleeActions.Owner,
            ScopeView = lens.Owner,
            AttackIcon = Attack.Owner.Children[0].Get<HudButton>().Icon,
            AttackIcons = Armoury.Symbols,
            GuardIcon = Controls.Shield_Button.Get<HudButton>().Icon,
            GuardCaption = Controls.Shield_Button.Get<HudButton>().Caption!,
            BlockSymbol = Icons.Shield,
            AimSymbol = Icons.Aim,
            Rounds = gunActions.Chip(Icons.Ammo, colour: Theme.Accent).At(Anchor.BottomRight, 146f, 112f),
            Reloading = reload.Cooldown,
            GrenadeButton = grenade.Owner,
            Grenades = grenades,
        });
        Screen.AddGunSight(hero.Input);
        Targeting = Screen.AddTargeting();
    }

    /// <summary>Darkness round a circle, with hairs across it.</summary>
    private Widget ScopeView()
    {
        const float Surround = 1200f;
        Widget view = Screen.Group("Scope view").Hidden();
        // First among the screen's children, so the darkness lies behind the other controls.
        view.Owner.Index = 0;
        Widget glass = view.Group("Glass");
        glass.IgnoresPointer = true;
        // The border is the darkness: 640 + 2 * 1200 = 3040 across, less 1200 on each side, leaves
        // 640 clear.
        glass.Shape(Colour.Clear, 2f * Surround).Bordered(Theme.Night.WithAlpha(0.94f), Surround)
            .At(Anchor.Centre).Sized(ScopeSize + 2f * Surround);
        glass.Shape(Colour.Clear, Theme.Round).Bordered(Theme.Night.WithAlpha(0.35f), 14f).At(Anchor.Centre).Sized(ScopeSize);
        glass.Shape(Theme.Night).At(Anchor.Centre).Sized(ScopeSize, 1.5f);
        glass.Shape(Theme.Night).At(Anchor.Centre).Sized(1.5f, ScopeSize);
        foreach (float side in (float[])[-1f, 1f])
        {
            // Each bar is 160 long and centred 240 out, so it runs from 160, half the radius, to
            // the rim at 320.
            glass.Shape(Theme.Night).At(Anchor.Centre, side * ScopeSize * 0.375f).Sized(ScopeSize / 4f, 6f);
            glass.Shape(Theme.Night).At(Anchor.Centre, 0f, side * ScopeSize * 0.375f).Sized(6f, ScopeSize / 4f);
        }
        return view;
    }
}
