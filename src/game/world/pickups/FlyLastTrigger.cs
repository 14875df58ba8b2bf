namespace Morvane.Game;

/// <summary>Flies the hero to a rooftop in a cut-scene, once.</summary>
public sealed class FlyLastTrigger : PlayerTrigger
{
    public const float FlightSeconds = 3f, FadeSeconds = 2f;

    public required SceneObject Flying_Gangster, Anim_Cam, BuildingSpawn;

    public event Action? TookOff;

    // Another of his forms would stay in play beside the hero whom the flight sets down, with two cameras.
    protected override bool NeedsTheHero => true;

    private static SceneObject Gangster => Game.Gangster;

    private static SceneObject Gangster_Camera => Game.Third_Person_Cam;

    protected override void OnPlayerEntered()
    {
        Owner.Get<BoxCollider>().Enabled = false;
        Steerable.ReturnToHero();
        Gangster.IsShown = Gangster_Camera.IsShown = false;
        Anim_Cam.IsShown = Flying_Gangster.IsShown = true;
        After(FlightSeconds, BlackScreen);
        TookOff?.Invoke();
    }

    private void BlackScreen()
    {
        Game.FadeInOutScreen.Show();
        After(FadeSeconds, After_Reach);
    }

    private void After_Reach()
    {
        Game.FadeInOutScreen.Hide();
        Gangster.Pose = BuildingSpawn.Pose;
        Gangster.IsShown = Gangster_Camera.IsShown = true;
        Anim_Cam.IsShown = Flying_Gangster.IsShown = false;
        Gangster_Camera.Get<OrbitCamera>().Reset();
    }
}
