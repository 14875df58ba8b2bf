/*
 * Adds the course's checkpoints and cubes to their footings as tagged trigger boxes. Checkpoint
 * and Cube both begin with Pickup for the box, add the waiting look, and then call Taken for a
 * hidden one with the effect and sound. They must keep that order, since nothing else here sets
 * the order of the children. Switching between the looks is left to the code that uses them.
 */
namespace Morvane.Content;

/// <summary>The course's checkpoints and cubes. The first child of each is how it looks waiting, and the second once it is taken.</summary>
internal static class CoursePickups
{
    private const float CubeScale = 1.5f, CubeReach = 1.9f;

    /// <summary>Spans the island, so that nobody can run past it.</summary>
    public static void Checkpoint(SceneObject island, float width)
    {
        // A width of 10 gives a box of 10 by 6 by 5.
        SceneObject checkpoint = Pickup(island, Tags.SavedCheckpoint, Vector3.Zero, new Vector3(width, 6f, width / 2f));
        Flag(checkpoint.AddChild("Waiting"), Palette.Amber);
        SceneObject reached = Taken(checkpoint, Effects.Confetti);
        Flag(reached, Palette.Green);
        // The sound sits on the hidden look, so showing that look is what starts it.
        reached.Add(new SoundSource { Sound = Sounds.Checkpoint, PlaysOnEnable = true });
    }

    public static void Cube(SceneObject footing, string tag, float lift)
    {
        SceneObject cube = Pickup(footing, tag, Vector3.Up * lift, new Vector3(CubeReach)), waiting = cube.AddChild("Waiting");
        // Any tag other than Energy gets the music cube and its sounds, so a new kind of cube
        // needs its own case here.
        bool isEnergy = tag == Tags.Energy;
        waiting.AddModel("Cube", isEnergy ? PropModels.EnergyCube : PropModels.MusicCube)
            .Spinning(80f).LocalScale = new Vector3(CubeScale);
        waiting.AddEffect(Effects.Glimmer, scale: CubeScale);

        SceneObject taken = Taken(cube, Effects.Sparkle);
        taken.Add(new SoundSource());
        taken.Add(new RandomSoundPlayer { sounds = isEnergy ? [Sounds.Pickup, Sounds.Coin] : [Sounds.Reward, Sounds.Notification] });
    }

    private static SceneObject Pickup(SceneObject footing, string tag, Vector3 at, Vector3 size)
    {
        var pickup = new SceneObject(tag, footing) { LocalPosition = at, Tag = tag, Layer = Layers.Triggers };
        return pickup.Add(new BoxCollider { IsTrigger = true, Size = size }).Owner;
    }

    private static SceneObject Taken(SceneObject pickup, Template effect)
    {
        var taken = new SceneObject("Taken", pickup) { IsShown = false };
        taken.AddEffect(effect);
        return taken;
    }

    private static void Flag(SceneObject look, Colour colour)
    {
        MeshView halo = look.AddChild("Halo").Draw(PropModels.Halo, PropModels.Radiance);
        (halo.Tint, halo.CastsShadow, halo.Owner.LocalScale) = (colour, false, new Vector3(2.1f, 0.8f, 2.1f));
        // Sides -1 and 1 put the flags 2.4 to the left and right, turned by -80 and 80 degrees so
        // that they mirror each other.
        foreach (float side in (float[])[-1f, 1f])
        {
            MeshView flag = look.AddChild("Flag", Vector3.Right * side * 2.4f).Draw(CourseModels.Flag);
            (flag.Tint, flag.Owner.LocalRotation) = (colour, Quaternion.FromYaw(side * 80f));
        }
    }
}
