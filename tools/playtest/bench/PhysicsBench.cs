/*
 * Builds one scene twice, in a bare Jitter world and on the platform's stage, and compares what
 * the same work costs in each. Twin puts each box into both, and Race times the two sides
 * alternately. The stepping race runs first, so the rays are then cast among crates that have
 * already moved. Each ratio is the platform's time over the bare solver's.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Morvane.Playtest;

/// <summary>What the platform adds to the bare solver, on the same scene of awake crates among fixed boxes, turn and turn about.</summary>
public sealed class PhysicsBench : IBench
{
    private const int Rows = 50, Crates = 300, Rays = 4000, Rounds = 200;
    private const float Pitch = 4f, RayLength = 50f, AllowedRatio = 1.5f;

    // Five steps take as long as six frames.
    private const int StepsInRound = 5, FramesInRound = 6;

    public IEnumerable<Figure> Measure(TestBed bed)
    {
        // The fixed seed gives the same scene in each run. Blocks, drops and rays draw from this
        // one generator in turn, so changing their order or number changes the scene.
        var chance = new Random(1);
        // Lays the blocks out in rows of 50, 4 apart: i = 123 is column 23 of row 2, at x = 92 and
        // z = 8.
        Box[] blocks = [.. Enumerable.Range(0, Rows * Rows).Select(i =>
            Box.Around(new Vector3(i % Rows, 0f, i / Rows) * Pitch, new Vector3(Pitch, 1f + 3f * chance.NextSingle(), Pitch)))];
        Vector3[] drops = [.. Enumerable.Range(0, Crates).Select(_ => Above(4f))];
        // The difference of the two points has a random horizontal part and a height of -60, so
        // each ray slants downwards.
        Ray[] rays = [.. Enumerable.Range(0, Rays).Select(_ => new Ray(Above(6f), (Above(-60f) - Above(0f)).Unit))];

        // Keeps the bare crates awake for good. The platform's crates are woken at the start of
        // each round instead.
        using var world = new World { AllowDeactivation = false };

        // The platform never pairs two fixed boxes, so the bare solver is spared that too.
        world.DynamicTree.Filter = (a, b) =>
            ((RigidBodyShape)a).RigidBody.MotionType != MotionType.Static || ((RigidBodyShape)b).RigidBody.MotionType != MotionType.Static;
        List<Body> bodies = [];
        bed.Stage(() =>
        {
            foreach (Box block in blocks)
                Twin(world, block, MotionType.Static);
            // Only the crates get a Body on the platform's side. The blocks stay plain colliders,
            // the counterpart of static bodies.
            bodies.AddRange(drops.Select(drop => Twin(world, Box.Around(drop, Vector3.One), MotionType.Dynamic).Add(new Body())));
        });

        var (ownStep, bareStep) = Race(
            () =>
            {
                bodies.ForEach(body => body.Wake());
                bed.RunFrames(FramesInRound);
            },
            () =>
            {
                for (int i = 0; i < StepsInRound; i++)
                    world.Step(Clock.StepTime, multiThread: false);
            });
        // Checks that the comparison was fair: a sleeping crate would cost the platform next to
        // nothing and flatter the ratio.
        yield return new Figure("physics_bodies_asleep", bodies.Count(body => body.IsAsleep), 0);
        yield return new Figure("physics_step_ms", ownStep / StepsInRound);
        yield return new Figure("physics_step_ratio", ownStep / bareStep, AllowedRatio);

        var (ownRays, bareRays) = Race(
            () => Array.ForEach(rays, ray => Physics.CastRay(ray, out _, RayLength)),
            () => Array.ForEach(rays, ray => world.DynamicTree.RayCast(ray.Origin, ray.Direction, RayLength, null, null, out _, out _, out _)));
        // Milliseconds for a round of 4000 rays become microseconds for one: 8 ms a round is 2 µs
        // a ray.
        yield return new Figure("physics_ray_us", ownRays / Rays * 1000);
        yield return new Figure("physics_ray_ratio", ownRays / bareRays, AllowedRatio);

        // Picks x and z from 0 up to 49 * 4 = 196, the span of the block centres, so nothing
        // starts beyond the outermost ones.
        Vector3 Above(float height) => (new Vector2(chance.NextSingle(), chance.NextSingle()) * (Rows - 1) * Pitch).AtHeight(height);
    }

    private static SceneObject Twin(World world, Box box, MotionType motion)
    {
        // Both halves must get the same centre and size, or the two sides would no longer do the
        // same work. The platform's object is returned so that the caller can add a Body to it.
        RigidBody bare = world.CreateRigidBody();
        (bare.Position, bare.MotionType, bare.Friction) = (box.Centre, motion, 0.6f);
        bare.AddShape(new BoxShape(box.Size));
        return new SceneObject("Box") { Position = box.Centre }.Add(new BoxCollider { Size = box.Size }).Owner;
    }

    /// <summary>The median times of the later rounds, when both have been compiled in full.</summary>
    private static (double Own, double Bare) Race(Action own, Action bare)
    {
        (double Own, double Bare)[] rounds =
            [.. Enumerable.Range(0, Rounds).Select(_ => (Timings.Milliseconds(own), Timings.Milliseconds(bare)))];
        // Drops the first 100 of the 200 rounds.
        rounds = rounds[(Rounds / 2)..];
        return (rounds.Select(round => round.Own).Percentile(0.5), rounds.Select(round => round.Bare).Percentile(0.5));
    }
}
