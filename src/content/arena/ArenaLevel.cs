namespace Morvane.Content;

/// <summary>Builds a level that is one fight. Its child 0 is the marker that starts it.</summary>
public sealed class ArenaLevel
{
    /// <summary>Tall enough to catch a hero who flies in low.</summary>
    private const float MarkerHeight = 10f;

    /// <summary>Where no ring is painted on the ground, the marker's light draws one this wide.</summary>
    public const float MarkerRadius = 1.6f;

    private const float BarrierThickness = 4f, BarrierHeight = 32f;

    private readonly SceneObject marker;

    /// <param name="name">Of the level.</param>
    /// <param name="middle">Where the marker stands and the fight starts.</param>
    /// <param name="size">The side of the square that nobody can leave.</param>
    /// <param name="ring">How far from the middle the fight starts, which the marker's ring of light shows.</param>
    public ArenaLevel(string name, Pose middle, float size, float ring = MarkerRadius)
    {
        Root = new SceneObject(name);
        Goal = new SceneObject("Check point", Root) { LocalPose = middle }.Lit(ring);
        marker = new SceneObject("Fight trigger", Root) { LocalPose = middle, Layer = Layers.Triggers };
        marker.Add(new CapsuleCollider { IsTrigger = true, Radius = ring, Height = MarkerHeight, Centre = Vector3.Up });
        Gang = new SceneObject("Enemy set", Root) { LocalPose = middle, IsShown = false };
        Enclose(size);
    }

    public SceneObject Root { get; }

    /// <summary>Marks where the fight starts, until it has.</summary>
    public SceneObject Goal { get; }

    /// <summary>In the middle of the arena. It is shown, with all that is put in it, when the fight starts.</summary>
    public SceneObject Gang { get; }

    public SceneObject Finish(EnemyScript[] enemies, Film? cutScene = null, float cutSceneSeconds = 0f)
    {
        Gang.Add(new EnemyManager { allEnemies = [.. enemies.Select(enemy => new EnemyStruct(enemy))] });
        cutScene?.Owner.Hide();
        marker.Add(new LevelTriggerManager
        {
            CheckPoint = Goal,
            EnemySet = Gang,
            killTarget = enemies.Length,
            Cut_Scene = cutScene?.Owner,
            time = cutSceneSeconds,
        });
        return Root;
    }

    // Unseen walls and a ceiling, on a layer that stops bodies but not the camera.
    private void Enclose(float size)
    {
        var barriers = new SceneObject("Barriers", Gang) { Layer = Layers.Obstacles };
        float span = size + 2f * BarrierThickness;
        for (int side = 0; side < 4; side++)
        {
            new SceneObject("Barrier", barriers) { LocalRotation = Quaternion.FromYaw(90f * side) }.Add(new BoxCollider
            {
                Centre = new Vector3(0f, BarrierHeight / 2f, (size + BarrierThickness) / 2f),
                Size = new Vector3(span, BarrierHeight, BarrierThickness),
            });
        }
        barriers.AddChild("Ceiling", Vector3.Up * (BarrierHeight + BarrierThickness / 2f))
            .Add(new BoxCollider { Size = new Vector3(span, BarrierThickness, span) });
        var inside = Box.Around(Vector3.Up * BarrierHeight / 2f, new Vector3(size, BarrierHeight, size));
        barriers.Add(new ArenaBounds { Room = inside.Grown(BarrierThickness) });
    }
}
