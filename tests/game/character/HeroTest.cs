/*
 * Spawns the hero, his HUD and a floor, and gives derived tests the means to steer and measure
 * him. Input is only posted by Hold and Release, so a test must run frames before it can see any
 * effect. Keys stay down until released, even across helper calls. Time is counted in engine
 * frames and not by the clock.
 */
namespace Morvane.Tests;

/// <summary>The real hero and his HUD on an open floor, facing +Z and steered by real keys.</summary>
public abstract class HeroTest : EngineTest
{
    protected HeroTest()
    {
        // One unit thick and centred at -0.5, so its top lies at height 0.
        Block(Vector3.Down * 0.5f, new Vector3(400f, 1f, 400f), Layers.Default);
        new Template(() =>
        {
            // Spawn runs this factory, which fills both properties. The hero comes first because
            // the HUD is built on him.
            Hero = new OpenWorldHero(Pose.Origin);
            Controls = new HeroHud(Hero, Panel.Screen("HUD"), new SceneObject("Controller")).Controls;
            return Hero.Root;
        }).Spawn();
        RunFrames(3);
    }

    protected OpenWorldHero Hero { get; private set; } = null!;

    protected Controls_Manager Controls { get; private set; } = null!;

    protected kxThirdPersonController Motor => Hero.Controller;

    protected Vector3 Position => Hero.Root.Position;

    protected static SceneObject Block(Vector3 centre, Vector3 size, int layer = Layers.Buildings) =>
        new SceneObject("Block") { Position = centre, Layer = layer }.Add(new BoxCollider { Size = size }).Owner;

    /// <summary>Of twenty points on him, five across at four heights, how many the given layers hide from the lens.</summary>
    protected int HiddenFrom(Camera lens, LayerSet layers)
    {
        // The right vector is flattened, so a tilted lens still spreads the columns level, from
        // -0.3 to 0.3 across him.
        Vector3 at = lens.Owner.Position, across = lens.Owner.Right.Flat.Unit;
        int hidden = 0;
        foreach (float up in (float[])[0.5f, 1f, 1.4f, 1.7f])
        {
            for (int column = -2; column <= 2; column++)
            {
                if (CameraArm.Hides(at, Position + Vector3.Up * up + across * (column * 0.15f), layers))
                    hidden++;
            }
        }
        return hidden;
    }

    /// <summary>Whether the scenery stands anywhere between the lens and the corners of its near plane, where the view would show its inside.</summary>
    protected static bool SeesIntoAWall(Camera lens)
    {
        Vector3 at = lens.Owner.Position;
        // Half the near plane's height and width. With a near distance of 0.3, a 60 degree view
        // and a 16:9 lens, that is 0.3 * 0.577 = 0.17 high and 0.31 wide.
        float high = lens.Near * MathF.Tan(Maths.Radians(lens.FieldOfView) / 2f), wide = high * lens.Size.X / lens.Size.Y;
        if (Physics.AnyInSphere(at, 0.01f, Layers.Scenery))
            return true;
        foreach (Vector2 corner in (Vector2[])[new(-wide, -high), new(wide, -high), new(-wide, high), new(wide, high)])
        {
            if (Physics.CastLine(at, lens.Owner.Pose.ToWorld(new Vector3(corner, lens.Near)), out _, Layers.Scenery))
                return true;
        }
        return false;
    }

    protected static void Hold(Key key) => Input.Post(InputEvent.KeyDown(key));

    protected static void Release(Key key) => Input.Post(InputEvent.KeyUp(key));

    /// <summary>
    /// Also ends an earlier Hold of the same key.
    /// </summary>
    protected static void Tap(Key key)
    {
        Hold(key);
        Release(key);
        RunFrames(2);
    }

    /// <summary>
    /// Tests the condition before running a frame, so it returns at once if that already holds, and
    /// fails the test once the given seconds of frames have gone by.
    /// </summary>
    protected static void RunUntil(Func<bool> condition, float seconds = 6f)
    {
        for (float waited = 0f; !condition(); waited += Engine.FrameSeconds)
        {
            Assert.True(waited < seconds, "It never came about.");
            RunFrames();
        }
    }

    /// <summary>
    /// Puts him above the origin, wherever he stood before.
    /// </summary>
    protected void DropFrom(float height)
    {
        Motor.Teleport(new Pose(Vector3.Up * height));
        RunFrames(3);
    }

    /// <summary>
    /// W must be up beforehand, or it would work against the S held here. S is still down
    /// afterwards.
    /// </summary>
    protected void AssertFreeToWalk()
    {
        RunUntil(() => Motor.IsGrounded && !Motor.IsInCustomAction);
        Assert.True(Controls.Jump_Button.IsShown && Controls.Joystick.IsShown);
        Assert.False(Controls.RopeCancel_Button.IsShown || Controls.Climb_Cancel_Button.IsShown);
        Assert.False(Hero.Input.IsMeleeLocked || Hero.Input.IsShooterLocked);
        Hold(Key.S);
        RunSeconds(0.7f);
        Assert.InRange(Motor.GroundVelocity.Length(), Motor.FreeStyle.RunSpeed - 0.2f, Motor.FreeStyle.RunSpeed + 0.1f);
        Assert.Equal(CameraStates.Default, Hero.Camera.State);
    }
}
