namespace Morvane.Content;

/// <summary>The HUD of a form or a ride, laid out as the hero's is. It starts hidden.</summary>
public sealed class FormHud
{
    public FormHud(Screen screen, CharacterControl hero)
    {
        Screen = screen.Hidden();
        screen.LookArea();
        screen.Stick();

        // These bodies never tire.
        screen.Vitals(hero).Stamina.Owner.Parent!.Parent!.Hide();
        Belt = screen.Row(22f).Named("Belt").At(Anchor.Bottom, 0f, 32f);
        Prompts = screen.Row().Named("Prompts").At(Anchor.Bottom, 0f, 120f);
    }

    public Screen Screen { get; }

    public SceneObject Owner => Screen.Owner;

    /// <summary>A row at the bottom middle, for changes of form.</summary>
    public Widget Belt { get; }

    public Widget Prompts { get; }

    public HudButton AddToBelt(string name, Texture icon, Key key, Action onPress) =>
        Belt.HudButton(name, icon, key, onPress, 44f).Captioned();

    public FormHud OnFourLegs()
    {
        Screen.Action("Attack", Icons.Paw, Key.MouseLeft, ControlNames.Attack, 0);
        Screen.Action("Jump", Icons.Jump, Key.Space, ControlNames.Jump, 2);
        Screen.RunButton();
        Screen.Action("Stomp", Icons.Burst, Key.MouseRight, ControlNames.HeavyAttack, 1);
        return this;
    }

    public FormHud OnTheWing()
    {
        Screen.Action("Boost", Icons.Bolt, Key.MouseLeft, ControlNames.Boost, 0);
        Screen.Action("Rise", Icons.Up, Key.Space, ControlNames.Rise, 1, "Up").FollowsHeldKey = true;
        Screen.Action("Sink", Icons.Down, Key.Shift, ControlNames.Sink, 2, "Down").FollowsHeldKey = true;
        return this;
    }
}
