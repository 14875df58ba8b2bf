/*
 * Runs one arena fight from the marker to the win. OnEntered lets Begin run once, which switches
 * over from the open world and, at once or after the cut scene, has EnableMission show the enemies
 * and the fighting hero. KillsStatus then counts kills until the target is met, and Success_Panel
 * tells GameManager after a short delay.
 */
namespace Morvane.Game;

/// <summary>An arena mission. The hero walks into its marker, the fighting hero takes his place, and enough kills win it.</summary>
public sealed class LevelTriggerManager : Component
{
    private const float SuccessDelay = 2f;

    public required SceneObject CheckPoint;

    /// <summary>Hidden until the fight starts; it carries the <see cref="EnemyManager"/>.</summary>
    public required SceneObject EnemySet;

    public required int killTarget;

    /// <summary>Shown for <see cref="time"/> seconds before the fight.</summary>
    public SceneObject? Cut_Scene;

    public float time;

    private bool hasBegun;

    public static LevelTriggerManager? instance { get => field.IfExists(); private set; }

    public bool IsCutscene => Cut_Scene is not null;

    public int current_Kill { get; private set; }

    public bool Success { get; private set; }

    public void KillsStatus()
    {
        // Success is tested first, so the count stops once the fight is won. With a killTarget of
        // 3, two calls return here and the third goes on.
        if (Success || ++current_Kill < killTarget)
            return;
        Success = true;
        After(SuccessDelay, Success_Panel);
    }

    protected override void OnCreated() => instance = this;

    protected override void OnEntered(Collider other)
    {
        if (hasBegun || GameManager.Instance is not { HasFailed: false } game)
            return;
        // A hero who has a parent does not start the fight, even though he is the one who entered.
        if (other.Owner == game.Gangster && other.Owner.Parent is null)
            Begin(game);
        else if (other.Tag == Tags.Vehicle)
            game.Instruct("Exit From Vehicle to Start Mission");
    }

    private void Begin(GameManager game)
    {
        // Raised before the cut scene's wait, since a second entry during it would otherwise begin
        // the fight again.
        hasBegun = GameManager.isPlayingLevel = true;
        game.Fighting_Hero.Get<CombatScript>().enemyManager = EnemySet.Get<EnemyManager>();
        game.Fighting_Hero.Rotation = IsCutscene ? Owner.Rotation : Quaternion.FromYaw(game.Third_Person_Cam.Forward.Yaw);
        game.ShowOpenWorld(false);
        CheckPoint.Hide();
        Cut_Scene?.Show();
        if (IsCutscene)
            After(time, EnableMission);
        else
            EnableMission();
    }

    private void EnableMission()
    {
        GameManager game = GameManager.Instance!;
        Cut_Scene?.Hide();
        EnemySet.Show();
        game.Fighting_Hero.LocalPosition = Owner.LocalPosition;
        game.Fighting_Hero.Show();
        game.Fighting_Hero_Canvas.Show();
        game.Fighting_Hero_Cam.Show();
    }

    private void Success_Panel()
    {
        Log.Debug("Level Success");
        GameManager.Instance?.Game_Success();
    }
}
