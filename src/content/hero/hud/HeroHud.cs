namespace Morvane.Content;

/// <summary>
/// Builds the hero's on-foot HUD. It leaves the top left to the minimap, the top middle to objectives and wanted stars, and the
/// top right corner to cash and pause. The five main actions stand at the bottom right under a list of the lesser ways to
/// fight, the ways to move at the bottom left, and the powers and forms on two trays between them.
/// </summary>
public sealed partial class HeroHud
{
    private readonly OpenWorldHero hero;

    /// <param name="controller">The scene controller's object, which gets the <see cref="Controls_Manager"/>.</param>
    public HeroHud(OpenWorldHero hero, Screen screen, SceneObject controller)
    {
        (this.hero, Screen) = (hero, screen);
        LookArea = Screen.LookArea();
        Screen.Vitals(hero.Controller);

        // Crouching, rolling, the powers and the forms come and go with the jump button.
        Widget footing = Screen.Group("Footing");
        footing.Action("Jump", Icons.Jump, Key.Space, ControlNames.Jump, 2);
        footing.Footwork("Roll", Icons.Roll, Key.X, ControlNames.Roll, 1);
        Widget belt = footing.Row().Named("Belt").At(Anchor.Bottom, -40f, 28f);
        (Powers, Forms) = (belt.Tray("Powers").Hidden(), belt.Tray("Forms").Hidden());
        Prompts = Screen.Row().Named("Prompts").At(Anchor.Bottom, 0f, 112f);

        Attack = Screen.Group("Attack");
        Attack.Action("Attack", Icons.Punch, Key.MouseLeft, ControlNames.Attack, 0);
        Widget stick = Screen.Stick();
        stick.Legend("Pointer", Key.Tab).At(Anchor.BottomLeft, 168f, 100f);

        Widget menus = Screen.Row(22f).Named("Menus").At(Anchor.TopLeft, 220f, Theme.EdgeGap);
        (Phone, Loadout, CarShortcut) = (menus.Row().Named("Phone"), menus.Row().Named("Loadout"), menus.Row().Named("Car shortcut"));

        Controls = controller.Add(new Controls_Manager
        {
            Joystick = stick.Owner,
            Jump_Button = footing.Owner,
            Run_Button = Screen.RunButton().Owner,
            Crouch_Button = footing.Footwork("Crouch", Icons.Crouch, Key.C, ControlNames.Crouch, 2).Owner,
            Shoot_Button = Attack.Owner,
            Shield_Button = Screen.Action("Guard", Icons.Shield, Key.MouseRight, ControlNames.Guard, 1).Owner,
            Lock_Button = Screen.LesserAction("Lock on", Icons.LockOn, Key.MouseMiddle, ControlNames.LockOn, 0).Owner,
            Unarmed_Button = Screen.LesserAction("Bare hands", Icons.Hand, Key.H, ControlNames.BareHands, 1).Owner,
            Fly_Button = Screen.Action("Fly", Icons.Fly, Key.F, ControlNames.Fly, 4).Owner,
            RopeOn_Button = Screen.Action("Rope", Icons.Rope, Key.T, ControlNames.RopeAim, 3).Coloured(Palette.Teal).Owner,
            RopeThrow_Button = RopeThrowControls(),
            RopeCancel_Button = RopeCancelControls(),
            Climb_Cancel_Button = Screen.Action("Let go", Icons.Cancel, Key.Y, ControlNames.LetGo, 2).Owner,
            Mobile_Button = Phone.Owner,
            Inventory_Button = Loadout.Owner,
            TryCarShortCut = CarShortcut.Owner,
        });

        AddRope();
        AddClimbing();
        AddFlight();
        AddTriggerActions();
        AddWeapons();
    }

    public Screen Screen { get; }

    public Controls_Manager Controls { get; }

    public LookPad LookArea { get; }

    /// <summary>Covers the screen and is shown with the attack button, which is its first child.</summary>
    public Widget Attack { get; }

    /// <summary>A tray at the bottom middle, to be shown by whoever fills it.</summary>
    public Widget Powers { get; }

    /// <summary>Likewise, beside the powers.</summary>
    public Widget Forms { get; }

    /// <summary>Places in a row beside the minimap, each shown and hidden with the situation.</summary>
    public Widget Phone { get; }

    /// <inheritdoc cref="Phone"/>
    public Widget Loadout { get; }

    /// <inheritdoc cref="Phone"/>
    public Widget CarShortcut { get; }

    /// <summary>A row above the powers.</summary>
    public Widget Prompts { get; }

    /// <summary>A hidden prompt: offer it for something nearby. Its object's <see cref="Button"/> may be bound further.</summary>
    public ContextPrompt AddPrompt(string text, Texture? icon = null, Action? onPress = null, string? holds = null, Key key = Key.E)
    {
        FacedButton button = Prompts.Prompt(text, key, icon: icon).Hidden();
        button.Pressed += onPress;
        button.Holds = holds;
        return button.Owner.Add(new ContextPrompt { Caption = button.Label });
    }

    private void AddTriggerActions()
    {
        ContextPrompt prompt = AddPrompt("Use", Icons.PickUp, holds: ControlNames.Use);
        hero.Actions.OfferChanged += action => prompt.Offer(action is { IsAutomatic: false } ? action.Owner : null, action?.Caption);
    }
}
