/*
 * Gives the hero his powers and the tray of buttons that sets them off. AddPowers comes first: it
 * adds throwing and water bending, then the wielder, which the attack buttons ask whether he is
 * free, and last the splash, ice and stone attacks. Each of these three has a limited number of
 * uses, kept by a counter under its own preference, and all three share one panel that offers a
 * refill for watching a video.
 */
namespace Morvane.Content;

public sealed partial class GamePlayScene
{
    private PowerWielder wielder = null!;

    private void AddPowers()
    {
        hud.Powers.Owner.Show();
        PlayerDetection hands = AddThrowing();
        WaterBallControll ball = AddWaterBending();
        SceneObject gunArm = hero.Person[BodyPart.RightArm];
        // Asked afresh at each call, so it follows the state of his hands. Any one of three things
        // rules out a weapon: an item picked up, a water ball already made, or a right arm that is
        // not shown.
        wielder = hero.Root.Add(new PowerWielder
        {
            Holster = hero.Holster,
            CannotHoldWeapon = () => hands.ispikItem || ball.WaterBallCreated() || !gunArm.IsShown,
        });
        AddBodyParts(AddSpecialAttacks(hands));
    }

    private CharacterController_Water AddSpecialAttacks(PlayerDetection hands)
    {
        SceneObject offer = RefillOffer();
        // The buttons need the controller and the controller needs the buttons. The handlers below
        // capture this variable and not its present null, so by the time a button is pressed they
        // find the controller that the return statement assigns.
        CharacterController_Water water = null!;
        ParticleEmitter gathering = hero.Person.RightHand.AddEffect(Waterworks.Gathering, waits: true);
        CharacterMorvaeAttackes stone = hero.Root.Add(new CharacterMorvaeAttackes
        {
            stoneEffect1 = Upheavals.Stone(),
            stoneEffect2 = Upheavals.Stone(),
            stoneEffectPosition = hero.Root.AddChild("Stone attack", Vector3.Forward * 0.4f),
        });
        // The damage waits for the stamp in the animation, and the dust and the thud hang on the
        // same event, so that all of them fall together. The button itself calls a different
        // method of the same component.
        hero.Controller.Animator.On(PowerStates.StampEvent, stone.Damagetoclosetenemywithoutparticles);
        hero.Controller.Animator.On(PowerStates.StampEvent, () =>
        {
            Effects.Dust.PlayAt(hero.Root.Position, scale: 1.5f);
            Audio.Play(Sounds.Thud);
        });
        SceneObject splashButton = Counted(0, "Splash", Icons.Splash, PreferenceKeys.SplashUses, () =>
        {
            water.OnPressingMorvanesplash();
            gathering.Play();
            Audio.Play(Sounds.Slurp, 0.8f, 0.6f);
        });
        SceneObject iceButton = Counted(1, "Ice", Icons.Ice, PreferenceKeys.IceUses, () =>
        {
            water.OnPressingMorvaneiceattack();
            Upheavals.Chill.PlayAt(hero.Root.Position);
            Audio.Play(Sounds.Transform, 0.6f, 1.3f);
        });
        Counted(2, "Stone", Icons.Stone, PreferenceKeys.StoneUses, stone.Damagetoclosestenemy);
        // Assigns the captured variable as well as returning it; without the assignment the splash
        // and ice handlers would call into null.
        return water = hero.Root.Add(new CharacterController_Water
        {
            weaponcontrollermorvane = SplashLauncher(),
            morviceparticles = Upheavals.Ice(),
            morvaneballbutton = splashButton,
            morviceattackbutton = iceButton,
        });

        // Makes one button with limited uses. The place gives both the key and the position in the
        // tray: place 0 is Digit1 and comes first, place 2 is two keys further on and comes third.
        SceneObject Counted(int place, string name, Texture icon, string preference, Action attack)
        {
            HudButton button = PowerButton(name, icon, Key.Digit1 + place);
            button.Owner.Index = place;
            // The attack is possible only while the wielder is free and he holds no picked-up
            // item. Both are read when the question is asked, not when the button is built.
            button.Owner.Add(new AttackTrigger { Attack = attack, IsPossible = () => wielder.IsFree && !hands.ispikItem });
            // A press goes to the counter's Button_Function and not straight to the attack, which
            // sits in the AttackTrigger on the same object.
            button.Pressed += button.Owner.Add(new AttackCounter
            {
                attackname = preference,
                button = button,
                notclickimage = button.Cooldown.Hidden(),
                attacktext = button.AddCounter(""),
                PopUpPanel = offer,
            }).Button_Function;
            return button.Owner;
        }
    }

    /// <summary>Its first child is a hidden ring, to show that the power is at work.</summary>
    private HudButton PowerButton(string name, Texture icon, Key key, string? caption = null)
    {
        HudButton button = hud.Powers.TrayButton(name, icon, key, Palette.Cyan, caption: caption);
        Image ring = button.Widget.Shape(Colour.Clear, Theme.Round).Bordered(Theme.Accent, 3f).Named("Busy")
            .At(Anchor.Centre).Sized(HudControls.SmallButtonSize + 6f).Hidden();
        (ring.Floats, ring.Owner.Index) = (true, 0);
        return button;
    }

    private SceneObject RefillOffer()
    {
        Panel offer = Panel.Modal(screens.Panels, "Out of power", icon: Icons.Bolt).Hidden();
        PowerPopup popup = offer.Owner.Add(new PowerPopup());
        offer.Text($"Watch a short video for {AttackCounter.UsesPerRefill} more uses.").Centred();
        // The panel closes on the same click that starts the refill.
        offer.AdButton("Refill", popup.ActionBtn, Key.Enter).Clicked += offer.Owner.Hide;
        offer.Button("Not now", Key.Escape, offer.Owner.Hide);
        return offer.Owner;
    }

    /// <summary>
    /// The launcher sits on a child of the power, 1.25 up and 0.9 ahead of the hero's root, so that
    /// shots leave in front of his body. The sight and the controller sit on the power itself.
    /// </summary>
    private WeaponControllerMorvane SplashLauncher()
    {
        SceneObject power = hero.Root.AddChild("Splash power");
        SceneObject muzzle = power.AddChild("Launcher", new Vector3(0f, 1.25f, 0.9f));
        muzzle.Add(new Launcher
        {
            Round = Waterworks.Shot,
            Muzzles = [muzzle],
            Sight = power.Add(new Gunsight { Range = 45f, LockAngle = 16f, Elevation = 6f }),
            ShotSound = Sounds.WaterWhip,
            ReloadSound = Sounds.Slurp,
            Flash = Waterworks.Spray,
        });
        return power.Add(new WeaponControllerMorvane { TargetTag = [Tags.Girl, Tags.Enemy, Tags.Dino] });
    }
}
