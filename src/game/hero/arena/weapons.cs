namespace Morvane.Game;

/// <summary>The fighting HUD's buttons, and the icon that tells what the jump button would do.</summary>
public sealed class weapons : Component
{
    public const int GroundIcon = 0, AirborneIcon = 1, CrawlingIcon = 2;

    public required SceneObject[] firebuttons;
    public required Image JumpIcon;
    public required Texture[] jumper;

    public void ShowJumpIcon(int icon) => JumpIcon.Sprite = jumper[icon];

    public void Buttons_off() => firebuttons.Hide();

    public void Buttons_On()
    {
        for (int i = 0; i < firebuttons.Length; i++)
            firebuttons[i].IsShown |= i is not (10 or 15 or 16);
    }

    /// <summary>Leaves only the buttons that strike.</summary>
    public void Punch_Button_True()
    {
        for (int i = 0; i < firebuttons.Length; i++)
            firebuttons[i].IsShown = i is 5 or 11;
    }

    protected override void OnEnabled() => Buttons_On();
}
