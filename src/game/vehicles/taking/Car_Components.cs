namespace Morvane.Game;

/// <summary>Swaps the hero's camera and HUD for the car's, and back.</summary>
public sealed class Car_Components : Component
{
    public required GameManager game_Manager;

    public void Enter_Car()
    {
        Show_Car_Controls();
        game_Manager.Third_Person_Cam.Hide();
        game_Manager.Vdk_Camera.Show();
    }

    /// <summary>The HUD alone, so that he can start nothing on foot while he is getting in.</summary>
    public void Show_Car_Controls() => ShowControls(isDriving: true);

    public void Exit_Car()
    {
        ShowControls(isDriving: false);
        game_Manager.Vdk_Camera.Hide();
        game_Manager.Third_Person_Cam.Show();
    }

    public void Car_Enter_False() => game_Manager.Enter_Car_Button.Hide();

    private void ShowControls(bool isDriving)
    {
        game_Manager.Third_Person_Canvas.IsShown = !isDriving;
        game_Manager.Vdk_Canvas.IsShown = game_Manager.Exit_Car_Button.IsShown = isDriving;
    }
}
