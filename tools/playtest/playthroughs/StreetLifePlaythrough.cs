/*
 * Sends a scripted player through a chain of street encounters, checking game state and taking a
 * picture at each. Play enters the city once for the first four scenes, so the square, the talking
 * stranger, the props and the run-over victim share one session, and each scene begins wherever
 * the one before left the hero. The fans, the raiders and the dragon each enter the city again at
 * a starting place of their own, which makes them independent of what went before. Scenes fix on
 * one person or thing early and then poll it, so that later checks speak of the same one.
 */
namespace Morvane.Playtest;

/// <summary>Meets everyone who lives in the streets: on the square, the seafront, the quay and the meadow.</summary>
public sealed class StreetLifePlaythrough : Playthrough
{
    private static CityPlan Plan => CityPlan.Standard;

    public override void Play(Player player)
    {
        GameManager game = player.EnterCity();
        StandOnTheSquare(player, game);
        BrushPastSomeone(player);
        BreakProps(player);
        RunSomeoneOver(player, game);
        MeetTheFans(player);
        MeetAWave(player);
        SlayTheDragon(player);
    }

    /// <summary>Looks past the hero's shoulder, so that he does not hide what is in front of him.</summary>
    private static void Watch(Player player, SceneObject subject) =>
        player.LookTowards((subject.Position - Streets.PlayerBody!.Position).Yaw + 42f);

    private static void StandOnTheSquare(Player player, GameManager game)
    {
        HealthController health = game.Gangster.Get<HealthController>();
        // The handler is not taken off when this method returns, so a blow raised later by the
        // same HealthController also fails the run.
        health.Hurt += blow => player.Expect(false, $"he is left in peace, but {blow.Sender} hurt him");
        // He gets no movement input until the walk to the supplies, so a drift of half a metre or
        // more from here can only come from outside.
        Vector3 start = game.Gangster.Position;
        player.Wait(5f);
        player.Expect(Lookup.All<Passerby>().Count >= 40, "forty people are about");
        player.Shot("square");

        SceneObject drop = Lookup.First<Air_Drop>()!.Air_Drop_Obj;
        // The time limit starts after the five seconds already waited, which leaves that much
        // slack if the drop is timed from entering the city.
        player.WaitUntil(() => drop.IsActive, "supplies are dropped", DropZone.FirstDropSeconds);
        player.Expect(game.Gangster.Position.DistanceTo(start) < 0.5f, "nobody has pushed him about");
        player.Wait(2.8f);
        player.Shot("supply-drop");
        // Taking the supplies deactivates the object, which ends the walk early. The wait that
        // follows covers the other ending, where he comes within 0.9 before they are taken, and
        // allows two seconds more.
        player.WalkTo(drop, within: 0.9f, until: () => !drop.IsActive);
        player.WaitUntil(() => !drop.IsActive, "he takes them", 2f);
    }

    private static void BrushPastSomeone(Player player)
    {
        // Only a passerby who has no target and whose pastime is Talk will do. If none is found,
        // the next line throws instead of failing an expectation.
        Passerby stranger = player.Nearest<Passerby>(one => one.target is null && one.Pastime == StreetAnimation.Talk)!;
        SoundSource voice = stranger.Owner.FindBelow<Civilians_Random_Dialogue>()!.audioSource;
        // With a distance of zero it is the voice, not arrival, that ends the walk: he keeps
        // pressing into the stranger until a line plays.
        player.WalkTo(stranger.Owner, within: 0f, until: () => voice.IsPlaying, sprints: false);
        player.Expect(voice.IsPlaying, "he hears a line");
        Watch(player, stranger.Owner);
        player.Shot("remark");
    }

    private static void BreakProps(Player player)
    {
        ProbParts crate = player.Nearest<ProbParts>()!;
        // A burst prop is deactivated rather than destroyed, so its parts and position can still
        // be read below.
        player.BeatUntil(() => crate, () => !crate.Owner.IsActive, "the prop bursts");
        // At least three parts must be both active and carrying a Body; parts that are merely
        // shown do not count.
        player.Expect(crate.Parts.Count(part => part.IsActive && part.Has<Body>()) > 2, "its pieces fly");
        Watch(player, crate.Owner);
        player.Shot("burst");

        // Goes to the second breakables spot first, so that the Nearest search on the next line
        // picks a prop from around there.
        player.WalkTo(Plan.Places.Breakables[1].Position, within: 6f);
        BreakAbleObjectsEffect cone = player.Nearest<BreakAbleObjectsEffect>()!;
        // The prop's body starts immovable and is let go when he runs into it, so the change of
        // that flag is the sign that the bump worked.
        player.WalkTo(cone.Owner, within: 0f, until: () => !cone.mainRB.IsImmovable);
        player.Wait(0.2f);
        player.Shot("toppled");
        player.WaitUntil(() => !cone.Exists(), "the toppled prop is cleared away", 4f);
    }

    private static void RunSomeoneOver(Player player, GameManager game)
    {
        CarController car = player.EnterCar(player.Nearest<ParkedCar>()!.Owner);
        // Kept as a baseline, so that only a kill made from here on ends the drive.
        int killed = game.KilledCivilian;
        player.RepeatUntil(Steer, () => game.KilledCivilian != killed, "somebody is run over", 90f);
        player.Expect(Lookup.All<Loot>().Any(loot => loot.Cash > 0), "the victim drops cash");
        player.ReleaseDrivingKeys();
        player.Wait(0.3f);
        player.Expect(Lookup.All<Casualty>().Any(victim => victim.Ragdoll.IsLimp), "the victim goes limp");
        player.Shot("run-over");

        // Repeated until the kill count changes. Each pass sets the keys afresh from the car's
        // present speed and the bearing of the nearest passerby ahead.
        void Steer()
        {
            // Something in the way is backed off from.
            if (car.Speed < 0.2f && car.ThrottleInput > 0.9f)
                BackOff();
            float Bearing(Passerby one) => car.Owner.ToLocal(one.Owner.Position).Yaw;
            // Only people within 50 degrees of the car's nose are chased. With nobody there the
            // bearing becomes 90, which holds D and circles right until someone comes into the
            // cone. A victim at -20 holds A; one at 2 holds neither key.
            float bearing = player.Nearest<Passerby>(one => MathF.Abs(Bearing(one)) < 50f) is { } victim ? Bearing(victim) : 90f;
            // Lets go of the throttle at speed 9, which keeps the car slow enough to steer at
            // people.
            player.Hold(Key.W, car.Speed < 9f);
            player.Hold(Key.A, bearing < -3f);
            player.Hold(Key.D, bearing > 3f);
        }

        void BackOff()
        {
            // A car just pulling away also shows full throttle at almost no speed, so it gets half
            // a second to move before it counts as stuck.
            player.Wait(0.5f);
            if (car.Speed > 0.5f)
                return;
            player.ReleaseDrivingKeys();
            // A is held along with S so that the car comes away at an angle and does not drive
            // straight back into the same obstacle.
            player.HoldFor(1.5f, Key.S, Key.A);
        }
    }

    private static void MeetTheFans(Player player)
    {
        GameManager game = player.EnterCity(startingPlace: new Pose(new Vector3(0f, StreetSizes.Kerb, 3.5f - Plan.Edge), 90f));
        HealthController health = game.Gangster.Get<HealthController>();
        List<float> hurts = [];
        health.Hurt += blow => hurts.Add(blow.Amount);
        player.WaitUntil(() => player.Nearest<Girls_Controller>() is not null, "a fan is about");
        // The target is a function, so he follows whichever fan is nearest at the moment, even if
        // that changes on the way.
        player.WalkTo(() => player.Nearest<Girls_Controller>()!.Owner.Position, within: 12f);
        player.WaitUntil(() => player.Nearest<Girls_Controller>() is { isChasing: true }, "she chases him");
        // From here on one fan is followed, because the nearest one may change while she grabs and
        // runs.
        Girls_Controller fan = player.Nearest<Girls_Controller>()!;
        Watch(player, fan.Owner);
        player.WaitUntil(() => fan.Owner.DistanceTo(game.Gangster) < 5f, "she closes in");
        player.Shot("chased");
        player.WaitUntil(() => fan.morvae.IsActive, "she has grabbed a piece");
        player.Wait(0.35f);
        player.Shot("grabbed");
        // The count is checked first because All is true of an empty list. Every blow so far must
        // be exactly 10, so damage from any other source fails here too.
        player.Expect(hurts.Count > 0 && hurts.All(amount => amount == 10f), "a grab takes 10 health");
        player.WaitUntil(() => fan.isMovingAway && fan.Owner.DistanceTo(game.Gangster) > 4f, "she runs off with it");
        player.Wait(30f);
        player.Expect(health.HealthFraction > 0.25f, $"half a minute's standing is far from fatal, but he has {health.currentHealth}");

        // Fans already running off are left out, since he could not count on catching up with
        // them.
        Girls_Controller next = player.Nearest<Girls_Controller>(one => !one.isMovingAway)!;
        player.WalkTo(() => next.Owner.Position, within: 3f);
        player.Press(Key.Digit2);
        player.WaitUntil(() => Lookup.First<SkeletonDestroy>() is not null, "a fan is zapped by the ice", 4f);
        Watch(player, Lookup.First<SkeletonDestroy>()!.Owner);
        player.Shot("skeleton");

        // It may have fallen at his feet and been taken already.
        Loot pack = Lookup.All<Loot>(includeInactive: true).First(loot => loot is { Health: > 0f, LifeSeconds: not null });
        // The search above includes inactive loot and throws if no pack was dropped. If he has
        // already taken the pack, its owner is inactive and the walk's end condition holds from
        // the start.
        player.WalkTo(pack.Owner, within: 0f, until: () => !pack.Owner.IsActive);
    }

    private static void MeetAWave(Player player)
    {
        GameManager game = player.EnterCity(startingPlace: new Pose(Plan.Harbour + new Vector3(44f, StreetSizes.Kerb, 0f), 180f));
        // Two raiders within 8 must be there at the same moment; one alone does not end the wait.
        player.WaitUntil(() => Lookup.All<Assailant>().Count(raider => raider.Owner.DistanceTo(game.Gangster) < 8f) >= 2, "raiders reach him", 65f);
        Watch(player, player.Nearest<Assailant>()!.Owner);
        player.Shot("wave");
        // Held in a variable so that the beating ends with this raider's death, not with a change
        // of who is nearest.
        Assailant first = player.Nearest<Assailant>()!;
        player.BeatUntil(() => first, () => first.Health.IsDead, "a raider is beaten");
    }

    private static void SlayTheDragon(Player player)
    {
        Pose lair = Plan.Places.Creatures[0];
        // The pose is relative to the lair: 13 in front of it and turned by 180 degrees, so he
        // starts out facing the creature.
        GameManager game = player.EnterCity(startingPlace: lair.ToWorld(new Pose(Vector3.Forward * 13f, 180f)));
        player.WaitUntil(() => Lookup.First<Attacker_general>() is not null, "the creatures are out");
        Attacker_general dragon = Lookup.First<Attacker_general>()!;
        player.WalkTo(dragon.Owner, within: 8f);
        Watch(player, dragon.Owner);
        player.Shot("meadow");
        player.WaitUntil(() => dragon.dinoParticles.IsActive, "the dragon comes and breathes fire");
        player.WaitUntil(() => game.Gangster.Get<HealthController>().HealthFraction < 1f, "it hurts");
        player.Shot("dragon");

        // Read before the fight, so the check at the end can ask for exactly this amount plus the
        // reward; a second payment would fail it.
        int coins = Preferences.GetInt(PreferenceKeys.Coins);
        // The fight counts as won once scriptCalled is false. The object itself stays a while
        // longer, so its reward can still be read and its removal is awaited separately.
        player.BeatUntil(() => dragon, () => !dragon.scriptCalled, "the dragon is beaten", reach: 2.4f);
        player.WaitToSee($"+{dragon.killReward}");
        player.Wait(0.5f);
        player.Shot("paid");
        player.WaitUntil(() => !dragon.Exists(), "it is gone");
        player.Expect(Preferences.GetInt(PreferenceKeys.Coins), coins + dragon.killReward, "the coins");
    }
}
