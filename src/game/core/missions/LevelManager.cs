namespace Morvane.Game;

/// <summary>Switches a group of a level's buttons together.</summary>
public sealed class LevelManager : Component
{
    public static LevelManager? manager;

    public required SceneObject[] Buttons;

    public void Buttons_On() => Buttons.Show();

    public void Buttons_Off() => Buttons.Hide();

    protected override void OnCreated() => manager = this;
}
