namespace Morvane.Game;

/// <summary>Shows the robbery, sets the hero and his car down behind the getaway van, and pays when the van is wrecked.</summary>
public sealed class Level_2_BankVanRobbery : Component, IMissionQuarry
{
    public const int Pay = 1000;

    private const int SmokingHealth = 600, BurningHealth = 300;
    private const float FadeOutSeconds = 1f, CutSceneDelay = 1f, FilmSeconds = 3f, StepSeconds = 2f, CelebrationSeconds = 4f;
    private const float ClearedRadius = 20f;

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
        // The fail panel would stop the clock before the level advanced, and the mission could be paid twice.
        if (game_manager.HasFailed)
            return;
        game_manager.PayMission(Pay);
        After(CelebrationSeconds, Success);
    }

    protected override void OnStarted()
    {
        game_manager.FadeOutScreen.Show();
        game_manager.Pause_Button.Hide();
        controls_manager.Inventory_Button.Hide();
        game_manager.Enter_Car_Button.Hide();
        game_manager.InLevel = true;
        After(FadeOutSeconds, Controls_off);
    }

    private static void Success() => game_manager.Game_Success();

    private void Controls_off()
    {
        // A hero who got into something in the second of fading would be placed by the film's end while seated in it.
        Steerable.ReturnToHero();
        controls_manager.All_Buttons_False();
        game_manager.FadeOutScreen.Hide();
        CutScene.Show();
        game_manager.Third_Person_Cam.Hide();
        After(CutSceneDelay, Starting_CutScene);
    }

    private void Starting_CutScene()
    {
        game_manager.FadeInOutScreen.Hide();
        CutScene.Show();
        After(FilmSeconds, FadeInOut);
    }

    private void FadeInOut()
    {
        game_manager.FadeInOutScreen.Show();
        After(StepSeconds, CutSceneFalse);
    }

    private void CutSceneFalse()
    {
        CutScene.Hide();
        game_manager.FadeInOut();
        ClearTheStreet();
        BankVan.Show();
        objectivePanel.Show();
        game_manager.Gangster.Get<CharacterMotor>().Teleport(Gangster_Positon.Pose);
        game_manager.Third_Person_Cam.Show();
        HeroCamera.Reset();
        HeroCamera.StaysBehind = true;
        // A car that he had summoned would stand as a second copy of the one set down at the kerb.
        game_manager.Player_Cars.HideAll();
        ParkedCar.Of(0)?.StandAt(Car_Positon.Pose);

        // The chase needs every control: without them a wrecked car would be the end of it.
        controls_manager.ArrangeForWalking();
        game_manager.Pause_Button.Show();
        After(StepSeconds, AutoBehindFalse);
    }

    // A car set down on passing traffic would be thrown into the air.
    private void ClearTheStreet()
    {
        foreach (TrafficCar car in Lookup.All<TrafficCar>())
        {
            if (MathF.Min(car.Owner.DistanceTo(BankVan), car.Owner.DistanceTo(Car_Positon)) < ClearedRadius)
                car.LeaveTraffic();
        }
    }

    private void AutoBehindFalse()
    {
        HeroCamera.StaysBehind = false;
        After(StepSeconds, ObjectiveFalse);
    }

    private void ObjectiveFalse() => objectivePanel.Hide();
}
