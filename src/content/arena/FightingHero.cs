/*
 * The playable hero is put together here: body, figure, animator, controls, combat, rope, health,
 * trail and a camera rig that is not his child. The HUD must exist first, because its sticks and
 * health bar are handed to the hero's components; at the end the constructor hands the finished
 * hero back to the HUD through Bind. The private helpers each add one group of parts and rely on
 * the person, Character, Combat or Camera set before them. Root and camera rig both start hidden,
 * so whoever begins the fight has to show both.
 */
namespace Morvane.Content;

/// <summary>Builds the hero of the arena fights and his camera, both hidden and at the scene's root.</summary>
public sealed class FightingHero
{
    private const float Height = 1.8f, Girth = 0.33f;
    private const float KickRadius = 0.55f;
    /// <summary>
    /// Landing a combo blow shakes the camera less than half as much as being hurt or landing the
    /// superkick.
    /// </summary>
    private const float BlowJolt = 0.7f, HurtJolt = 1.5f;

    /// <summary>The lens looks down already, so the boom rests nearly level.</summary>
    private const float BoomLevelling = -7f;

    /// <summary>
    /// Set early in the constructor, since the helpers hang parts on its rig and hands.
    /// </summary>
    private readonly Person person;

    /// <summary>
    /// The order matters: the character needs the lens, the camera needs character and combat, and
    /// Bind reads all of them, so it comes last.
    /// </summary>
    public FightingHero(FightingHud hud)
    {
        Root = new SceneObject("Fighting hero") { Tag = Tags.Player, Layer = Layers.Player, IsShown = false };
        SceneObject figure = Root.AddChild("Figure");
        person = figure.AddPerson(Cast.FightingHero);
        // The animator sits on Root but drives the rig of the figure below it, so it is added here
        // and no machine is passed to AddPerson.
        Root.Add(new Animator(ArenaMachines.Brawler, person.Rig));
        // Without friction he doesn't stick to walls he is pushed against, and continuous
        // collision keeps fast dashes from passing through thin colliders.
        Root.Add(new Body { Mass = 80f, Friction = 0f, IsContinuous = true });
        // Raised by half its height, 0.9, so that Root's origin is at his feet.
        Root.Add(new CapsuleCollider { Height = Height, Radius = Girth, Centre = Vector3.Up * Height / 2f });
        Root.Add(new SoundSource { Volume = 0.7f });

        var rig = new SceneObject("Fighting hero camera") { IsShown = false };
        rig.AddChild("Lens").Add(new Camera { Near = 0.15f, Sees = LayerSet.AllBut(Layers.Preview) });
        // Takes the lens as child 0, so nothing may be added to the rig ahead of it.
        Character = AddCharacter(figure, rig.Children[0], hud);
        Root.Add(new ThirdPersonUserControl());
        Combat =
            Root.Add(new CombatScript { Attack_Sound = Root.AddChild("Attack sound").Add(new SoundSource { Sound = Sounds.HeavyWhoosh }) });
        Root.Add(new ComboButtonInput());
        Camera = rig.Add(new ArenaCamera
        {
            Hero = Character,
            Combat = Combat,
            Target = new SceneObject("Fighting hero's focus"),
            Framings = new() { [CameraStates.Default] = new CameraFraming { FieldOfView = 50f, Sensitivity = 1f, IsAimed = true } },
            LookOffset = new Vector2(0f, BoomLevelling),
        });

        AddHealth(hud);
        AddTrail();
        AddFeedback();
        hud.Bind(this);
    }

    public SceneObject Root { get; }

    public ThirdPersonCharacter Character { get; }

    public CombatScript Combat { get; }

    public ArenaCamera Camera { get; }

    private ThirdPersonCharacter AddCharacter(SceneObject figure, SceneObject lens, FightingHud hud)
    {
        // The rope's end hangs 9 up and 5 ahead of him and moves along with Root.
        SceneObject rope = Root.AddChild("Rope"), ropeEnd = Root.AddChild("Rope end", new Vector3(0f, 9f, 5f));
        // Two points, one for each end of the rope, and not drawn until it is enabled.
        Line line = rope.Add(new Line { Width = 0.06f, TileLength = 0.2f, Enabled = false, Points = { Vector3.Zero, Vector3.Zero } });
        rope.Add(new linecontroller { textures = ArenaEffects.Rope });
        // Sways 2.5 to either side in 1.2 seconds: full right at 0.3, back in the middle at 0.6.
        // It loops without a jump because the sine ends where it began.
        ropeEnd.Add(new Animator(StateMachine.Playing(Clip.Moving("Sway", 1.2f, loops: true, poseAt: seconds =>
            BonePose.Rest with { Shift = Vector3.Right * 2.5f * Rhythm.Sine(seconds / 1.2f) }))));
        // The right hand holds 0.11 above the left, and the two are 0.06 apart sideways.
        Root.Add(new IKHandler { rightHand = Grip(figure, 0.03f, 1.93f), leftHand = Grip(figure, -0.03f, 1.82f) });

        // Hung on the foot's bone so that the hit area follows the kick clip. Its collider is
        // added below on this same object and stays off until the kick.
        SceneObject kick = person.Rig[HumanBones.RightFoot].AddChild("superkick");
        kick.Add(new kickhit()).Connected += OnKicked;
        return Root.Add(new ThirdPersonCharacter
        {
            Figure = figure,
            Cam = lens,
            m_MovingTurnSpeed = 540f,
            m_StationaryTurnSpeed = 480f,
            m_GroundCheckDistance = 0.3f,
            m_FootstepSounds = [.. Sounds.Steps],
            m_StepInterval = Gaits.Sprint.Seconds / 2f * FightingHud.StickReach,
            moveSpeed = BrawlerMoves.CrawlSpeed,
            boxCollider = Root.AddChild("Chest")
                .Add(new BoxCollider { Size = new Vector3(0.3f), Centre = Vector3.Up * 1.28f, Enabled = false }),
            Rope = line,
            RefRopeOrigin = person.RightHand,
            RefRopeEnd = ropeEnd,
            SwingSound = Sounds.RopeSwing,
            WalkJoystick = hud.WalkStick,
            CrawlJoystick = hud.CrawlStick,
            superkick = kick.Add(new SphereCollider { Radius = KickRadius, IsTrigger = true, Enabled = false }),
        });
    }

    /// <summary>
    /// A child of the figure, so the grips turn and tilt with his body.
    /// </summary>
    private static SceneObject Grip(SceneObject figure, float x, float y) =>
        new("Rope grip", figure) { LocalPose = new Pose(new Vector3(x, y, 0.12f), Quaternion.FromAngles(-140f, 0f, 0f)) };

    /// <summary>
    /// Only taking damage sets off this feedback. Camera is read when the event fires, not when the
    /// handler is added.
    /// </summary>
    private void AddHealth(FightingHud hud)
    {
        ParticleEmitter sparks = Root.AddEffect(ArenaEffects.Blows[0], new Vector3(0f, 1.5f, 0.2f), waits: true);
        Root.Add(new DamageManagerHero { healthbar = hud.Health }).Hurt += () =>
        {
            sparks.Play();
            Camera.Jolt(HurtJolt);
            Audio.Play(Sounds.Punch);
            Audio.Play(Sounds.Hurt, 0.7f);
        };
        Root.Add(new FighterFlash { View = person.Views[0], HitColour = Palette.Red.WithAlpha(0.65f) });
    }

    /// <summary>
    /// The streak starts on the right foot, and strike clips name the limb it should move to.
    /// Embers exist for the right hand and right foot only, and start hidden.
    /// </summary>
    private void AddTrail()
    {
        SceneObject foot = person.Rig[HumanBones.RightToes];
        SceneObject[] embers = [person.RightHand.AddEffect(ArenaEffects.Embers).Owner, foot.AddEffect(ArenaEffects.Embers).Owner];
        embers.Hide();
        Root.Add(new AttackTrailController
        {
            trail = new SceneObject("Streak", foot) { IsShown = false }.Add(new Trail
            {
                Seconds = 0.18f,
                Width = 0.2f,
                Taper = Curve.Linear,
                StartColour = Palette.Orange.WithAlpha(0.1f),
                EndColour = EffectParts.Hot.WithAlpha(0.9f),
            }),
            parts = embers,
            rightHand = person.RightHand,
            rightFoot = foot,
            leftFoot = person.Rig[HumanBones.LeftToes],
        });
    }

    /// <summary>
    /// Combat and Character must be set by now, because their events are subscribed to at once.
    /// </summary>
    private void AddFeedback()
    {
        Combat.OnHit += _ => Camera.Jolt(BlowJolt);
        Combat.OnTrajectory += _ => Effects.Dust.PlayAt(Root.Position, scale: 0.5f);
        Combat.OnCounterAttack += _ => Audio.Play(Sounds.Block);
        Character.Jumped += () => Audio.Play(Sounds.Jump, 0.7f);
        Character.Landed += () =>
        {
            Audio.Play(Sounds.Land, 0.6f);
            Effects.Dust.PlayAt(Root.Position, scale: 0.6f);
        };
        Root.Get<Animator>().On(Reactions.Thud, () => Audio.Play(Sounds.BodyFall));
    }

    /// <summary>
    /// Raised by the foot's own hit area, and so apart from Combat.OnHit, which combo blows use.
    /// </summary>
    private void OnKicked()
    {
        Camera.Jolt(HurtJolt);
        Audio.Play(Sounds.Kick);
    }
}
