/*
 * Carries out a death once ApplyDamage has emptied the health, or at once when a kicked vehicle
 * calls Dead directly. The tag picks the ending: enemies go limp, darken and lie for some seconds
 * before dummybodyz hides them, while a dino or the hero only plays a clip here. GoLimp is shared
 * with kickhit, which passes its own throw velocity. What is switched off here for a fighter, its
 * health frame and CapsuleMover, is restored by OnEnabled.
 */
namespace Morvane.Game;

public partial class DamageManagerHero
{
    public const string HeroDeathState = "dead", DinoDeathState = "die";

    private const float FighterLiesSeconds = 3f, EnemyLiesSeconds = 5f;

    /// <summary>An enemy faces whoever fells it, so it is thrown backward.</summary>
    private static readonly Vector3 FallVelocity = new(0f, 3f, -4.5f);

    /// <summary>Its body is about to be taken away.</summary>
    public event Action? Cleared;

    /// <summary>Dies the way of its tag, whatever health is left.</summary>
    public void Dead()
    {
        Effect?.Spawn(Owner.Pose);
        switch (Owner.Tag)
        {
            case Tags.EnemyFighter:
                LevelTriggerManager.instance?.KillsStatus();
                FellEnemy(FighterLiesSeconds);
                break;
            case Tags.Enemy:
                FellEnemy(EnemyLiesSeconds);
                break;
            case Tags.Human:
                GoLimp(Owner);
                Darken();
                dummybodyz();
                break;
            case Tags.Dino:
                Owner.Find<Animator>()?.Play(DinoDeathState);
                break;
            case Tags.Player:
                Owner.Find<Animator>()?.Play(HeroDeathState);
                // Disabled and not destroyed: ThirdPersonCharacter sees the disabled steering and
                // keeps walking him with no input, so he still falls and comes to rest.
                Owner.Find<ThirdPersonUserControl>()?.Enabled = false;
                break;
        }

        // A message would not reach a body that is already hidden.
        Owner.Tell<IDeathListener>(static listener => listener.OnDead());
    }

    public void dummycarz()
    {
        Owner.Root.Hide();
        Owner.Root.Destroy();
    }

    /// <summary>Stops whatever moves a body, and lets it fall.</summary>
    internal static void GoLimp(SceneObject body, Vector3 velocity = default)
    {
        // Agent, animator and mover would each go on driving the body against the ragdoll, so all
        // are stopped; any of them may be absent.
        if (body.Find<NavigationAgent>() is { } agent)
            (agent.IsStopped, agent.Speed) = (true, 0f);
        body.Find<Ragdoll>()?.GoLimp(velocity);
        body.Find<Animator>()?.Enabled = false;
        body.Find<CapsuleMover>()?.Enabled = false;
    }

    private void FellEnemy(float liesSeconds)
    {
        healthbar?.Parent?.Hide();
        if (Owner.Find<EnemyScript>() is { } enemy)
        {
            enemy.Death();
            // The death cry is the second clip, so an enemy with fewer than two dies silently.
            if (enemy.deathSoundClips.Length > 1)
                Owner.Find<SoundSource>()?.Play(enemy.deathSoundClips[1]);
        }
        // The velocity is local to the enemy: one facing along +X is thrown at (-4.5, 3, 0).
        GoLimp(Owner, Owner.DirectionToWorld(FallVelocity));
        Darken();
        After(liesSeconds, dummybodyz);
    }

    private void Darken()
    {
        if (!blackcolour || deadcfx is null)
            return;
        foreach (SkinnedView view in Owner.FindAllBelow<SkinnedView>())
            view.Material = deadcfx;
    }

    private void dummybodyz()
    {
        // Raised before hiding, while listeners can still use the body, and skipped if something
        // else has already hidden it.
        if (Owner.IsActive)
            Cleared?.Invoke();
        Owner.Hide();
    }
}
