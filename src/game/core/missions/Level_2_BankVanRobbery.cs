namespace Morvane.Game;

/// <summary>Shows the robbery, sets the hero and his car down behind the getaway van, and pays when the van is wrecked.</summary>
public sealed class Level_2_BankVanRobbery : Component, IMissionQuarry
{
    public const int Pay = 1000;

    private const int SmokingHealth = 600, BurningHealth = 300;
    private const float CelebrationSeconds = 4f;

    public required SceneObject CutScene, objectivePanel, BankVan;
    public required SceneObject Gangster_Positon, Car_Positon;
    public required SceneObject VanExplosion, VanSmoke, ExplosionEffect;

    private static GameManager game_manager => GameManager.Instance!;

    private static Controls_Manager controls_manager => Controls_Manager.Instance!;

    private static OrbitCamera HeroCamera => game_manager.Third_Person_Cam.Get<OrbitCamera>();

    public void OnDamaged(int healthLeft)
    {
        ExplosionEffect.Hide();
        ExplosionEffect.Show();
        VanSmoke.IsShown = healthLeft <= SmokingHealth;
        VanExplosion.IsShown = healthLeft <= BurningHealth;
        if (healthLeft <= 0)
            Success_Effect();
    }

    public void Success_Effect()
    {
        game_manager.PayMission(Pay);
        After(CelebrationSeconds, game_manager.Game_Success);
    }

    protected override void OnStarted() => Run(Robbery());

    private IEnumerable<Wait> Robbery()
    {
        game_manager.FadeOutScreen.Show();
        game_manager.Pause_Button.Hide();
        controls_manager.Inventory_Button.Hide();
        game_manager.InLevel = true;
        yield return Wait.Seconds(1f);

        Controls_off();
        yield return Wait.Seconds(4f);

        game_manager.FadeInOutScreen.Show();
        yield return Wait.Seconds(2f);

        CutSceneFalse();
        yield return Wait.Seconds(2f);

        HeroCamera.StaysBehind = false;
        yield return Wait.Seconds(2f);

        objectivePanel.Hide();
    }

    private void Controls_off()
    {
        // In the second of fading he may have got into something.
        Steerable.ReturnToHero();
        controls_manager.All_Buttons_False();
        game_manager.FadeOutScreen.Hide();
        CutScene.Show();
        game_manager.Third_Person_Cam.Hide();
    }

    private void CutSceneFalse()
    {
        Steerable.ReturnToHero();
        CutScene.Hide();
        game_manager.FadeInOutScreen.Hide();
        BankVan.Show();
        objectivePanel.Show();
        game_manager.Gangster.Get<CharacterMotor>().Teleport(Gangster_Positon.Pose);
        game_manager.Third_Person_Cam.Show();
        HeroCamera.Reset();
        HeroCamera.StaysBehind = true;
        game_manager.Player_Cars.HideAll();
        ParkedCar.Of(0)?.StandAt(Car_Positon.Pose);

        // The chase needs every control: without them a wrecked car would be the end of it.
        controls_manager.ArrangeForWalking();
        game_manager.Pause_Button.Show();
    }
}
