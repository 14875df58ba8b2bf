namespace Morvane.Content;

/// <summary>The show of the hero coming apart: each piece pops off like a doll's and bounces away, and later pops back on.</summary>
public static class LostLimbs
{
    private const float LiesSeconds = 3.5f, ShrinkSeconds = 0.4f, PopSpeed = 3f, Spin = 9f;

    public static void PopOff(Person person, BodyPart part)
    {
        SceneObject joint = JointOf(person, part);
        Mesh mesh = person.Design.Loose(part);
        Vector3 middle = person.Model.ToWorld(person.Design.MeshOf(part).Bounds.Centre);
        Vector3 outward = ((middle - person.Model.Position).Flat.Unit + person.Model.Forward * 0.5f).Unit;
        middle.Y = MathF.Max(middle.Y, person.Model.Root.Position.Y + mesh.Bounds.Size.Y / 2f);
        SceneObject piece = new Template(() =>
        {
            var loose = new SceneObject($"Loose {part}") { Layer = Layers.Ragdoll };
            // Thrown up beside him as he lies, a leg can come down by the lens and fill a quarter of the view.
            loose.Draw(mesh, person.Views[(int)part].Material).LeastDistance = Spoils.LeastDistance;
            loose.Add(new BoxCollider { Size = mesh.Bounds.Size * 0.8f });
            return loose.Add(new Body { Mass = 4f, Bounce = 0.55f }).Owner;
        }).Spawn(new Pose(middle, person.Model.Rotation));
        Body body = piece.Get<Body>();
        (body.Velocity, body.AngularVelocity) = ((outward * 0.7f + Vector3.Up * 1.6f) * PopSpeed, Dice.Shared.Direction() * Spin);
        piece.ScaleTo(new Vector3(0.05f), ShrinkSeconds).Delayed(LiesSeconds).Then(() => piece.Destroy());
        Effects.Hit.PlayAt(joint.Position);
        Audio.Play(Sounds.Boing, 0.8f, 1.5f - 0.1f * (int)part);
    }

    public static void PopOn(Person person, BodyPart part)
    {
        Effects.Sparkle.PlayAt(JointOf(person, part).Position);
        Audio.Play(Sounds.Pickup, 0.8f, 0.9f + 0.08f * (int)part);
    }

    private static SceneObject JointOf(Person person, BodyPart part) => person.Rig[part switch
    {
        BodyPart.LeftArm => HumanBones.LeftUpperArm,
        BodyPart.RightArm => HumanBones.RightUpperArm,
        BodyPart.LeftLeg => HumanBones.LeftThigh,
        BodyPart.RightLeg => HumanBones.RightThigh,
        _ => HumanBones.Neck,
    }];
}
