/*
 * Builds a ragdoll's bodies and joints from its skeleton. Assemble makes a body for each part at
 * rest, joins each one after the first to its parent, moves them all to the bones' present poses
 * and lets some pairs pass through each other. The lists of parts and bodies share their indices,
 * so the bodies must start out empty and be added in the parts' order; Disassemble empties them.
 */
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Morvane.Platform;

public sealed partial class Ragdoll
{
    // Stands in for muscle: without it the limbs whirl.
    private const float LimbDrag = 3f;
    private const float Overstretch = 3f;

    private List<RagdollPart> parts = [];

    /// <summary>Joins the parts at rest, which is what their limits are measured from, then moves them to the bones.</summary>
    private void Assemble()
    {
        parts = RagdollPart.Of(Rig.Skeleton);
        foreach (RagdollPart part in parts)
            bodies.Add(MakeBody(part));
        Simulation.Sync();
        for (int i = 1; i < parts.Count; i++)
            Join(parts[i], bodies[parts[i].Parent], bodies[i]);
        for (int i = 0; i < parts.Count; i++)
            bodies[i].Teleport(Rig.Bones[parts[i].Bone].Pose);
        // The gaps below are measured between the shapes where the bodies now stand, so the
        // teleports must reach the solver first.
        Simulation.Sync();

        for (int i = 0; i < bodies.Count; i++)
        {
            Physics.Ignore(bodies[i].Owner, Owner);
            for (int earlier = 0; earlier < i; earlier++)
            {
                Collider a = bodies[i].Colliders[0], b = bodies[earlier].Colliders[0];
                // A part meets its parent at the joint, and parts that overlap in the starting
                // pose would be thrust apart at once, so these pairs ignore each other.
                if (earlier == parts[i].Parent || a.Shapes[0].GapTo(b.WorldVolume).Width < 0f)
                    Physics.Ignore(a, b);
            }
        }
    }

    private Body MakeBody(RagdollPart part)
    {
        Bone bone = Rig.Skeleton[part.Bone];
        Vector3 scale = Rig.Model.Scale;
        var piece = new SceneObject($"{Owner.Name} {bone.Name}") { Layer = layer, Position = bone.Position * scale, LocalScale = scale };
        Body body = piece.Add(new Body { Mass = Mass * part.MassShare, AngularDrag = LimbDrag, Drag = 0.05f, Friction = 0.8f });
        SceneObject form = piece.AddChild("Form", part.Reach / 2f);
        // Box and capsule are both longest along their own Y axis, which is turned here to lie
        // along the reach.
        form.LocalRotation = Quaternion.Between(Vector3.Up, part.Reach);
        form.Add<Collider>(part.HalfWidth > 0f
            ? new BoxCollider { Size = new Vector3(2f * part.HalfWidth, part.Reach.Length(), 2f * part.Radius) }
            : new CapsuleCollider { Radius = part.Radius, Height = part.Reach.Length() });
        return body;
    }

    private static void Join(RagdollPart part, Body parent, Body child)
    {
        RigidBody a = parent.Rigid!, b = child.Rigid!;
        Simulation.World.CreateConstraint<BallSocket>(a, b).Initialize(child.Owner.Position);
        if (part.Fold != 0f)
        {
            // Leaves at least 3 degrees on either side of rest: a fold of 120 gives -3 to 120, and
            // one of -90 gives -90 to 3.
            var range = AngularLimit.FromDegree(MathF.Min(part.Fold, -Overstretch), MathF.Max(part.Fold, Overstretch));
            Simulation.World.CreateConstraint<HingeAngle>(a, b).Initialize(Vector3.Right, range);
            return;
        }
        Vector3 along = part.Reach.Unit;
        Simulation.World.CreateConstraint<ConeLimit>(a, b).Initialize(part.Neutral.Unit, along, AngularLimit.FromDegree(0f, part.Swing));
        Simulation.World.CreateConstraint<TwistAngle>(a, b).Initialize(along, along, AngularLimit.FromDegree(-part.Twist, part.Twist));
    }

    private void Disassemble()
    {
        foreach (Body body in bodies)
            body.Owner.DestroyNow();
        bodies.Clear();
    }
}
