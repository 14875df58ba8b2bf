namespace Morvane.Game;

public sealed partial class GameManager
{
    /// <summary>The hero of the arena fights, his camera and his HUD. They are hidden outside a fight.</summary>
    public SceneObject Fighting_Hero = null!, Fighting_Hero_Cam = null!, Fighting_Hero_Canvas = null!;

    public void False_Fighting_Hero()
    {
        Fighting_Hero.Hide();
        Fighting_Hero_Cam.Hide();
        Fighting_Hero_Canvas.Hide();
    }

    /// <summary>Gives the open-world hero back, where he walked into the marker.</summary>
    public void LeaveArena()
    {
        False_Fighting_Hero();
        ShowOpenWorld(true);
    }

    /// <summary>The open-world hero, his camera and HUD, and the tips, which speak of keys that a fight does not have.</summary>
    public void ShowOpenWorld(bool isShown)
    {
        Phone_things_Off();
        Gangster.IsShown = Third_Person_Cam.IsShown = Third_Person_Canvas.IsShown = isShown;
        NotificationPanel.IsShown = Notification_mobile.IsShown = isShown;
    }

    private void ReleaseGang()
    {
        Fighting_Hero.Get<CombatScript>().enemyManager = null;
        Fighting_Hero.Get<weapons>().Punch_Button_True();
    }
}
