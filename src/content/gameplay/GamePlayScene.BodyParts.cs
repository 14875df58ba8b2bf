namespace Morvane.Content;

// The hero's body, which comes apart as his health falls.
public sealed partial class GamePlayScene
{
    private void AddBodyParts(CharacterController_Water water)
    {
        Person person = hero.Person;
        kxThirdPersonController health = hero.Controller;
        Characters_Parts_Controller parts = hero.Root.Add(new Characters_Parts_Controller
        {
            Leftleg = person[BodyPart.LeftLeg],
            Rightleg = person[BodyPart.RightLeg],
            Lefthand = person[BodyPart.LeftArm],
            Righthand = person[BodyPart.RightArm],
            Boady = person[BodyPart.Trunk],
            Face = person[BodyPart.Head],
            // Not below the hero, so that they finish growing while he is hidden for a form.
            FaceScale = game.Owner.AddChild("Face scale"),
            BoadyScale = game.Owner.AddChild("Body scale"),
            healthController = health,
            fly = Gated(hud.Controls.Fly_Button),
            ropethrow = Gated(hud.Controls.RopeOn_Button),
            punch = Gated(hud.Controls.Shoot_Button),
            jump = Footing.Owner.Descendant("Jump"),
            morvaneballthrow = water.morvaneballbutton,
            morviceattack = water.morviceattackbutton,
        });
        Hobble hobble = game.Owner.Add(new Hobble
        {
            Parts = parts,
            WholeCharacter = person.Model,
            Hips = person.Rig[HumanBones.Hips],
            Spine = person.Rig[HumanBones.Spine],
            Head = person.Rig[HumanBones.Head],
            Camera = hero.Camera,
        });
        health.HealthChanged += _ => parts.BoadyConditions();
        health.Died += _ => parts.FallsAllAttackButton();
        health.KnockedDown += _ => hobble.StandTall();
        parts.PartLost += lost =>
        {
            // Without this, a rope being aimed as its button goes would stay aimed, with no key left to throw or drop it.
            if (lost == parts.Righthand && hero.Rope.isAiming)
                hero.Rope.Interrupt();
        };
        parts.PartLost += lost => WhileSeen(lost, part => LostLimbs.PopOff(person, part));
        parts.PartRegained += regained => WhileSeen(regained, part => LostLimbs.PopOn(person, part));

        void WhileSeen(SceneObject piece, Action<BodyPart> show)
        {
            if (person.Model.IsActive)
                show(Enum.GetValues<BodyPart>().First(part => person[part] == piece));
        }
    }

    /// <summary>Puts a control in a group of its own, so that it shows only when both the situation and his body allow.</summary>
    private static SceneObject Gated(SceneObject control)
    {
        SceneObject gate = control.Parent!.Get<Widget>().Group($"{control.Name} gate").Owner;
        gate.Index = control.Index;
        control.AttachTo(gate, control.LocalPose);
        return gate;
    }
}
