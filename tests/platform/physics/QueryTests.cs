/*
 * Checks casts and overlaps against colliders whose distances can be worked out by hand. The tests
 * place unit slabs along the forward axis or one collider far from the origin, query at once
 * without running frames, and compare the collider, distance, point and normal. The last test
 * instead asks from within physics steps, through an Ear on a body that is being moved.
 */
namespace Morvane.Tests;

public sealed class QueryTests : PhysicsTest
{
    [Fact]
    public void RaysSkipTriggersOtherLayersAndWhatTheyStartInside()
    {
        // The slabs are 1 m deep, so their near faces lie 0.5 m before their centres: volume at
        // 1.5, door at 3.5 and wall at 5.5. The rays start at the centre of home.
        Collider home = Slab(default, Vector3.One), volume = Volume(Vector3.Forward * 2f, Vector3.One);
        Collider door = Slab(Vector3.Forward * 4f, Vector3.One), wall = Slab(Vector3.Forward * 6f, Vector3.One);
        door.Owner.Layer = 29;
        Assert.Same(door, First());
        Assert.Same(volume, First(triggers: true));
        Assert.Same(wall, First(LayerSet.AllBut(29)));
        // The line ends 0.1 m short of the door and passes through the volume, which does not
        // count as a hit.
        Assert.False(Physics.CastLine(default, Vector3.Forward * 3.4f, out _));
        // Home now spans 0.5 to 1.5 ahead of the start, so the ray no longer begins inside it and
        // meets it first.
        home.Owner.Position = Vector3.Forward;
        Assert.Same(home, First());

        // Looking back from 9 m the ray also crosses home, but the buffer holds two. The nearest
        // two must be kept, nearest first.
        var hits = new Hit[2];
        Assert.Equal(2, Physics.CastRayInto(Vector3.Forward * 9f, Vector3.Back, hits));
        Assert.Equal([wall, door], hits.Select(hit => hit.Collider));

        static Collider? First(LayerSet? layers = null, bool triggers = false) =>
            Physics.CastRay(default, Vector3.Forward, out Hit hit, layers: layers, triggers: triggers) ? hit.Collider : null;
    }

    [Fact]
    public void EveryCastFindsTheTopOfEveryKindOfCollider()
    {
        // The centres are chosen so that the highest point of each shape is at its object's own
        // origin. Scaling by 2 and turning about the vertical then leave that point at top.
        Collider[] kinds =
        [
            new BoxCollider { Size = new Vector3(400f, 1f, 400f), Centre = Vector3.Down * 0.5f },
            new SphereCollider { Radius = 1f, Centre = Vector3.Down },
            new CapsuleCollider { Centre = Vector3.Down },
            new CapsuleCollider { Axis = Vector3.Forward, Centre = Vector3.Down * 0.5f },
            new MeshCollider(Sheet(3)),
        ];
        Vector3 top = new(300f, 7f, -200f), from = top + Vector3.Up * 5f;
        foreach (Collider kind in kinds)
        {
            new SceneObject("target") { Position = top, Angles = new Vector3(0f, 30f, 0f), LocalScale = new Vector3(2f) }.Add(kind);
            // The expected distances are the 5 m drop less the reach of the shape below its start:
            // 0.5 for the sphere, 1 + 0.3 for the capsule, and 0.1 for the box, whose size is
            // given as half extents.
            Check(Physics.CastRay(from, Vector3.Down, out Hit hit), hit, 5f);
            Check(Physics.CastSphere(from, 0.5f, Vector3.Down, out hit), hit, 4.5f);
            Check(Physics.CastCapsule(from, from + Vector3.Down, 0.3f, Vector3.Down, out hit), hit, 3.7f);
            Check(Physics.CastBox(new Pose(from), new Vector3(1f, 0.1f, 0f), Vector3.Down, out hit), hit, 4.9f);
            // The sphere needs 4.5 m to touch, so a limit of 4.4 must find nothing.
            Assert.False(Physics.CastSphere(from, 0.5f, Vector3.Down, out _, 4.4f));
            // Removed at once, since the next kind stands in the same place.
            kind.Owner.DestroyNow();
        }

        void Check(bool found, Hit hit, float distance)
        {
            Assert.True(found);
            Assert.Equal(distance, hit.Distance, 2e-3f);
            Assert.Equal(top.Y, hit.Point.Y, 2e-3f);
            Near.Equal(Vector3.Up, hit.Normal, 0.01f);
        }
    }

    [Fact]
    public void OnlyACastIntoABufferReportsWhatItStartsInside()
    {
        Collider home = Slab(default, Vector3.One), wall = Slab(Vector3.Forward * 4f, Vector3.One);
        var hits = new Hit[8];
        Assert.Equal(2, Physics.CastSphereInto(default, 0.2f, Vector3.Forward, hits));
        Assert.Equal((home, 0f), (hits[0].Collider, hits[0].Distance));
        Assert.True(Physics.CastSphere(default, 0.2f, Vector3.Forward, out Hit hit));
        Assert.Same(wall, hit.Collider);

        var found = new Collider[8];
        // The nearest corner of home is 0.87 m away, just beyond the radius, although a box drawn
        // round the sphere would overlap it.
        Assert.Equal(0, Physics.OverlapSphere(Vector3.One, 0.8f, found));
        // Both facing sides are 1.5 m from the centre, within the radius of 1.6.
        Assert.Equal(2, Physics.OverlapSphere(Vector3.Forward * 2f, 1.6f, found));
    }

    [Theory]
    [InlineData(15f, 0f, 0f)]
    [InlineData(8f, 90f, 0f)]
    [InlineData(120f, 0f, 0f)]
    [InlineData(1.4f, 0f, 3f)]
    public void ACarriedBodyIsFoundAtOnceWhereverItIsMoved(float speed, float turning, float restFirst)
    {
        Body mover = Crate(new Vector3(0f, 0.5f, 0f), new Body { IsKinematic = true });
        // A rest of 3 seconds in the last case lets the body sit unmoved before it is carried.
        RunSeconds(restFirst);
        int missed = 0, asked = 0;
        mover.Owner.Add(new Ear
        {
            OnStep = () =>
            {
                Pose pose = mover.Pose;
                Quaternion turned = Quaternion.FromYaw(turning * Clock.StepTime) * pose.Rotation;
                // At a speed of 120 and a step of 0.02 s the crate goes 2.4 m at a time, more than
                // its own length.
                mover.MoveTo(new Pose(pose.Position + turned * Vector3.Forward * speed * Clock.StepTime, turned));

                // What a step handler asks next must meet the body where it now is, not where it was.
                Vector3 front = mover.Pose.ToWorld(Vector3.Forward * 0.5f);
                Vector3 ahead = mover.Pose.ToWorld(Vector3.Forward * 3f);
                asked++;
                // The ray starts 3 m ahead and looks back at the front face 0.5 m from the centre,
                // so it should travel 2.5 m. The tolerance of 0.01 is finer than the slowest
                // case's 0.028 m per step.
                if (!Physics.CastRay(ahead, (front - ahead).Unit, out Hit hit) || MathF.Abs(hit.Distance - 2.5f) > 0.01f)
                    missed++;
                // The small sphere lies wholly inside the crate, from 0.41 to 0.49 m ahead of its
                // centre.
                if (!Physics.AnyInSphere(mover.Pose.ToWorld(Vector3.Forward * 0.45f), 0.04f))
                    missed++;
            },
        });
        RunSeconds(2f);
        Assert.Equal(0, missed);
        // Two seconds hold about 100 steps. This guards against a pass in which the handler hardly
        // ran.
        Assert.InRange(asked, 90, 110);
    }
}
