/*
 * Plays through the weapons with simulated keys and mouse, checking the game's state and taking
 * named shots along the way. Play enters the city, stores the player, game, hero and dummies in
 * fields that the later steps share, then runs those steps in a fixed order. The order matters:
 * each step starts from the weapons, belt and dummies that the one before it left. The last step
 * kills the hero and restarts the city, so nothing that relies on the first game can follow it.
 */
namespace Morvane.Playtest;

/// <summary>Every weapon at the practice range, then a skin, and a death by his own rockets.</summary>
public sealed class WeaponsPlaythrough : Playthrough
{
    /// <summary>
    /// The null! fields hold nothing until Play fills them, so no step may run before that.
    /// </summary>
    private Player player = null!;
    private GameManager game = null!;
    private kxShooterMeleeInput hero = null!;
    private PracticeDummy[] dummies = [];

    private static Pose FiringLine => CityPlan.Standard.Places.PracticeRange;

    /// <summary>
    /// Null has two causes here: there is no current target, or there is one that is not locked.
    /// </summary>
    private static kxTarget? Locked => kxTargetManager.Instance!.CurrentTarget is { isLocked: true } target ? target : null;

    /// <summary>
    /// Read afresh on each use, so it follows every change of weapon. Use it only while a firearm
    /// is drawn.
    /// </summary>
    private Firearm Gun => hero.Gunner.Drawn!;

    public override void Play(Player player)
    {
        this.player = player;
        game = player.EnterCity();
        hero = game.Gangster.Get<kxShooterMeleeInput>();
        dummies = Lookup.First<PracticeGround>()!.Dummies;
        StepUpToTheLine();
        player.Shot("range");

        FightBareHanded();
        ThrowAGrenade();
        PickUpTheHandGun();
        // Each name selects the weapon, labels the shots and decides the scope check in Shoot, so
        // a renamed entry must be changed there too.
        foreach (string gun in (string[])["Hand gun", "Assault rifle", "Shotgun", "Sniper rifle", "Rocket launcher"])
            Shoot(gun);
        Fence();
        GoBackToBareHands();
        ReplaceAWeapon();
        ChangeHeroArmed();
        ApplyASkin();
        BlowHimselfUp();
    }

    private static bool IsDown(SceneObject dummy) => dummy.Get<HealthController>().IsDead;

    private void StepUpToTheLine()
    {
        player.WalkTo(FiringLine.ToWorld(Vector3.Back), 0.6f);

        // While he aims, the view is held on whichever dummy is his target.
        if (!hero.IsAiming)
            player.LookTowards(FiringLine.Forward.Yaw, 3f);
        // Earlier steps fell dummies. One still lying down would satisfy the next "is down" check
        // before any blow was struck.
        player.WaitUntil(() => dummies.All(dummy => !IsDown(dummy.Owner)), "the dummies stand up again");
        player.Wait(0.4f);
    }

    /// <summary>
    /// Needs at least two targets that can be locked: the first press must lock one and the second
    /// must move to a different one. The caller gets the second, so its kill also shows that
    /// switching works.
    /// </summary>
    private SceneObject LockOnAndSwitch()
    {
        player.Press(Key.MouseMiddle);
        kxTarget? first = Locked;
        player.Expect(first is not null, "a target is locked");
        player.Press(Key.MouseMiddle);
        player.Expect(Locked is not null && Locked != first, "the lock moves to another target");
        return Locked!.trRoot;
    }

    private void FightBareHanded()
    {
        SceneObject dummy = dummies[1].Owner;
        HealthController health = dummy.Get<HealthController>();
        player.WalkTo(dummy, 2.8f, sprints: false);
        player.Wait(0.3f);
        player.Press(Key.MouseLeft);
        player.WaitUntil(() => health.HealthFraction < 1f, "one click closes in and lands a punch", 0.2f);
        player.WaitFrames(3);
        player.Shot("punch");
        // The position is passed as a function, so the aim follows the dummy if it moves, one Up
        // vector above its origin.
        player.AttackUntil(() => dummy.Position + Vector3.Up, () => health.IsDead, "a combo fells the dummy", 3f);
        player.Shot("kick");

        foreach (var (key, name) in ((Key, string)[])[(Key.V, "uppercut"), (Key.Z, "spin-kick")])
        {
            // The combo has just felled this dummy, and the uppercut may still be playing when the
            // spin-kick's turn comes.
            player.WaitUntil(() => !health.IsDead && !hero.Fighter.IsAttacking, "the dummy is back");
            // Taken anew for each move, after the wait, so damage from the previous move does not
            // count. From 100, for example, health must fall to 60 or lower.
            float before = health.currentHealth;
            player.Press(key);
            player.WaitUntil(() => health.currentHealth <= before - 40f, $"the {name} lands", 1f);
            player.Wait(0.1f);
            player.Shot(name);
        }
        player.Hold(Key.MouseRight);
        player.WaitUntil(() => hero.Fighter.IsBlocking, "he blocks", 1f);
        player.Wait(0.4f);
        player.Shot("block");
        player.Release(Key.MouseRight);
    }

    private void ThrowAGrenade()
    {
        StepUpToTheLine();
        player.LookAt(dummies[2].Target.Owner.Position);
        player.Press(Key.Q);
        player.Wait(0.25f);
        player.Shot("grenade");
        player.WaitUntil(() => IsDown(dummies[2].Owner), "the grenade fells the dummy that it was thrown at", 3f);
        player.Expect(hero.Grenades.Count, 2, "the grenades left");
    }

    private void PickUpTheHandGun()
    {
        SceneObject supply = Lookup.Named("Hand gun supply")!;
        // Subtracting the line's forward direction puts him on the near side of the supply.
        player.WalkTo(supply.Position - FiringLine.Forward, 0.4f, sprints: false);
        player.WaitToSee("Take the hand gun", 2f);
        player.Shot("counter");
        player.Press(Key.E);
        player.Expect(hero.Gunner.Drawn is not null, "he holds the gun from the counter");
        // The pattern demands exactly one child, and that it is shown.
        player.WaitUntil(() => supply.Children is [{ IsShown: true }], "another gun is laid out", 5f);
    }

    private void Shoot(string weapon)
    {
        // "Hand gun" becomes "hand-gun", which gives the shots "hand-gun" and "hand-gun-hit".
        string moment = weapon.ToLowerInvariant().Replace(' ', '-');
        StepUpToTheLine();
        player.Arm(weapon);
        player.Expect(Control.Serving(Key.T) is null && Control.Serving(Key.F) is null, "an armed hero neither ropes nor flies");
        SceneObject dummy = LockOnAndSwitch();
        player.Wait(0.5f);
        player.Hold(Key.MouseRight);
        player.Wait(0.5f);
        // The second argument is the expected value: true for the sniper rifle, false for the
        // other guns.
        player.Expect(hero.IsScoping, weapon == "Sniper rifle", "looking through a scope");

        // The mouse stays still: the lock does the aiming.
        player.Hold(Key.MouseLeft);
        // This proves a shot only if the magazine was full before the button went down.
        player.WaitUntil(() => Gun.Rounds < Gun.Stats.Magazine, "the gun answers at once", 0.04f);
        player.WaitFrames(2);
        player.Shot(moment);
        // Uses the dummy remembered from the lock, so the check does not depend on what is locked
        // after it falls.
        player.WaitUntil(() => IsDown(dummy), $"the {weapon} fells the locked dummy", 3f);
        player.ReleaseAll();
        player.Wait(0.15f);
        player.Shot($"{moment}-hit");

        player.Press(Key.R);
        player.WaitUntil(() => hero.IsReloading, "he reloads", 1f);
        player.WaitUntil(() => Gun.Rounds == Gun.Stats.Magazine, "the gun is full again", 3f);
    }

    private void Fence()
    {
        StepUpToTheLine();
        player.Arm("Sword");
        SceneObject dummy = LockOnAndSwitch();
        player.WalkTo(dummy, 2.5f, sprints: false);
        player.Shot("sword");
        player.Hold(Key.MouseLeft);
        player.Wait(0.27f);
        player.Shot("slash");
        player.WaitUntil(() => IsDown(dummy), "the sword fells the locked dummy", 3f);
        player.ReleaseAll();
    }

    private void GoBackToBareHands()
    {
        player.Press(Key.I);
        player.Click("Open slot 2");
        player.WatchAd();
        player.Press(Key.I);
        player.Press(Key.H);
        player.Expect(hero.Hand.Weapon is null, "his hands are bare");
        player.Expect(Control.Serving(Key.T) is not null && Control.Serving(Key.F) is not null, "the rope and flight are back");

        ItemBag bag = game.Gangster.Get<ItemBag>();
        player.Press(Key.I);
        player.Wait(0.5f);
        player.Shot("loadout");
        // Belt slots count from 1, so the range covers 1 up to and including BeltSlots.
        player.Expect(Enumerable.Range(1, ItemBag.BeltSlots).All(slot => bag.Rack[slot] is null), "bare hands leave no sword on the belt");
        player.Press(Key.Escape);
    }

    private void ReplaceAWeapon()
    {
        player.Arm("Shotgun");
        ItemBag bag = game.Gangster.Get<ItemBag>();
        // Must be read while the shotgun is in hand, because arming the hand gun changes InHand.
        Equipment shotgun = bag.InHand;
        player.Arm("Hand gun");
        player.Press(Key.I);
        player.Wait(0.5f);
        player.Shot("loadout-armed");
        player.Expect(bag.Rack.SlotOf(shotgun) is null, "the hand gun takes the place of the shotgun, which is gone for good");
        player.Press(Key.Escape);
    }

    private void ChangeHeroArmed()
    {
        player.Arm("Hand gun");
        player.Press(Key.J);
        player.Wait(0.5f);
        player.Expect(hero.Hand.Weapon is null, "the next hero puts the gun away");
        player.Expect(Control.Serving(Key.T) is not null && Control.Serving(Key.F) is not null, "the next hero ropes and flies");
    }

    private void ApplyASkin()
    {
        player.Arm("Hand gun");
        player.Press(Key.I);
        player.Click("Weapon skins");
        player.Wait(0.6f);
        player.Shot("gun-case");
        player.Click("Neon hand gun");
        player.WatchAd();
        player.Shot("skins");
        // Two screens are open, the loadout and the skins reached from it, hence two presses.
        player.Press(Key.Escape);
        player.Press(Key.Escape);
        // Index 2 is the third skin and must match the "Neon hand gun" clicked above, so
        // reordering the list breaks this check.
        player.Expect(Gun.Owner.Get<MeshView>().Mesh == WeaponDesigns.HandGun.MeshIn(WeaponSkin.All[2]), "the gun in his hand wears the skin");
    }

    private void BlowHimselfUp()
    {
        StepUpToTheLine();

        // Bare-handed, so that no target holds his view, he looks down, where no dummy is left on the screen to hold it.
        player.Press(Key.H);
        player.LookTowards(FiringLine.Forward.Yaw, 70f);
        // Armed only once the view points down, so the rockets strike the ground close to him.
        player.Arm("Rocket launcher");
        // The second blast takes his arms, and the last shot has to wait until they have grown back.
        player.RepeatUntil(() => player.HoldFor(0.6f, Key.MouseLeft), () => hero.cc.IsDead, "his own rockets finish him", 60f);
        player.ReleaseAll();
        player.WaitToSee("Knocked out");
        player.Wait(0.5f);
        player.ExpectToSeeWhatIsLeftOfHim();
        player.Shot("failed");

        player.Click("Restart");
        // The old game may still be the current instance just after the click, so a different one
        // with its minimap shown is required.
        player.WaitUntil(() => GameManager.Instance is { minimap.IsShown: true } fresh && fresh != game, "the city starts again");
        // The old hero belongs to the finished game, so the checks below need the new one.
        hero = GameManager.Instance!.Gangster.Get<kxShooterMeleeInput>();
        player.Expect(!hero.cc.IsDead && hero.Hand.Weapon is null && hero.cc.IsLockOnAvailable, "he is alive, unarmed and can lock on");
    }
}
