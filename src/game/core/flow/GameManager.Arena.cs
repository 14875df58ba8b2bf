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
        Gangster.Show();
        Third_Person_Cam.Show();
        Third_Person_Canvas.Show();
    }

    private void ReleaseGang()
    {
        Fighting_Hero.Get<CombatScript>().enemyManager = null;
        Fighting_Hero.Get<weapons>().Punch_Button_True();
    }
}
