/*
 * Adds up frame time until 1 / fps seconds have passed, then gives the line the next of the
 * materials built at creation, going back to the first after the last.
 */
namespace Morvane.Game;

/// <summary>Runs the line on its object through a cycle of textures.</summary>
public sealed class linecontroller : Component
{
    public required Texture[] textures;
    public float fps = 30f;

    private Line line = null!;
    private Material[] frames = [];
    private int animationstep;
    private float fpscounter;

    protected override void OnCreated()
    {
        line = Owner.Get<Line>();
        // Each frame is a copy of the line's material that differs only in texture, so playing the
        // cycle builds nothing new.
        frames = [.. textures.Select(texture => line.Material with { Texture = texture })];
    }

    protected override void OnFrame()
    {
        fpscounter += Clock.FrameTime;
        if (fpscounter < 1f / fps || frames.Length == 0)
            return;
        animationstep = (animationstep + 1) % frames.Length;
        (line.Material, fpscounter) = (frames[animationstep], 0f);
    }
}
