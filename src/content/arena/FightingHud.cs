/*
 * The on-screen controls and readouts of the arena fight are made in two steps. The constructor
 * builds the sticks and health meter, which the hero needs while he is being built; Bind then adds
 * the buttons, the tally and the prompts, which need a finished hero. Call Bind once per HUD, as
 * each call adds another set of buttons and handlers.
 */
namespace Morvane.Content;

/// <summary>Builds the fighting hero's HUD, hidden.</summary>
public sealed class FightingHud
{
    /// <summary>How far the walking stick pushes its axes.</summary>
    public const float StickReach = BrawlerMoves.RunSpeed / ThirdPersonCharacter.FullSpeed;

    public FightingHud(Screen screen)
    {
        Screen = screen.Hidden();
        Screen.LookArea();
        WalkStick = Screen.Stick().Owner;
        // The screen is already hidden at this point, so the search has to include hidden objects.
        WalkStick.FindBelow<TouchStick>(includeHidden: true)!.Reach = StickReach;
        // Has axes of its own, so crawling and walking input stay apart, and is hidden until he
        // crawls.
        CrawlStick = Screen.Stick("Crawl joystick", ControlNames.CrawlTurn, ControlNames.CrawlAhead).Hidden().Owner;

        Readout<Image> meter = Screen.Meter(Icons.Heart, Palette.Red, 300f).At(Anchor.BottomLeft, Theme.EdgeGap, Theme.EdgeGap + 12f);
        // The slider goes on the bar's parent, and that object is what the damage manager receives
        // as its health bar. It can't be dragged by the player.
        Health = meter.Value.Owner.Parent!;
        Health.Add(new Slider { Max = DamageManagerHero.HeroHealth, Bar = meter.Value, IsUsable = false });
    }

    public Screen Screen { get; }

    public SceneObject WalkStick { get; }

    public SceneObject CrawlStick { get; }

    public SceneObject Health { get; }

    /// <summary>Adds the parts that act on the hero or follow his fight.</summary>
    public void Bind(FightingHero hero)
    {
        HudButton jump = Screen.Action("Jump", Icons.Jump, Key.Space, ControlNames.Jump, 2);
        HudButton counter = Screen.Action("Counter", Icons.Counter, Key.MouseRight, null, 1);
        // This button has no control name, so its press calls the combat script directly.
        counter.Pressed += hero.Combat.OnCounter;
        HudButton[] buttons =
        [
            Screen.Footwork("Crouch", Icons.Crouch, Key.C, ControlNames.Crouch, 1),
            Screen.Footwork("Roll", Icons.Roll, Key.X, ControlNames.Roll, 0),
            Screen.Action("Dock", Icons.Dock, Key.F, ControlNames.Dock, 4),
            jump,
            Screen.Action("Superkick", Icons.Kick, Key.V, ControlNames.Superkick, 3),
            Screen.Action("Combo", Icons.Punch, Key.MouseLeft, ControlNames.Combo, 0),
            counter,
        ];
        // When the hero dies, the Died event switches off the buttons gathered above.
        hero.Combat.Died += hero.Root.Add(new weapons
        {
            firebuttons = [.. buttons.Select(button => button.Owner)],
            JumpIcon = jump.Icon,
            jumper = [Icons.Jump, Icons.Swing, Icons.Climb],
        }).Buttons_off;

        // The meter is 300 wide, so an offset of 312 leaves a gap of 12 beside it.
        Readout<Label> tally = Screen.Chip(Icons.Skull, colour: Palette.Red)
            .At(Anchor.BottomLeft, Theme.EdgeGap + 312f, Theme.EdgeGap + 6f);
        Screen.Owner.Add(new ArenaReadout
        {
            Combat = hero.Combat,
            Hero = hero.Character,
            CounterCall = CounterCall(),
            DockSight = DockSight(),
            Tally = tally.Owner,
            EnemiesLeft = tally.Value,
        });
    }

    /// <summary>
    /// Returned hidden for the readout to show. It ignores the pointer so that it can't swallow the
    /// click it asks for.
    /// </summary>
    private SceneObject CounterCall()
    {
        Image call = Screen.Shape(Palette.Red, Theme.Round).Bordered(Theme.Bright, 2f).Named("Counter call");
        call.At(Anchor.Bottom, 0f, 40f).Hidden();
        call.AsRow(10f, new Edges(18f, 8f)).Popping(0.2f).IgnoresPointer = true;
        call.Icon(Icons.MouseRight, 28f);
        call.Heading("COUNTER!");
        return call.Owner;
    }

    /// <summary>
    /// Only the border is visible, which leaves the point aimed at uncovered.
    /// </summary>
    private SceneObject DockSight()
    {
        Image ring = Screen.Shape(Colour.Clear, Theme.Round).Bordered(Theme.Bright.WithAlpha(0.7f), 2f).Named("Dock sight");
        ring.At(Anchor.Centre).Sized(12f).Hidden().IgnoresPointer = true;
        return ring.Owner;
    }
}
