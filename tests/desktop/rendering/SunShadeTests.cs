/*
 * Checks which figures SunShade reports as shaded by one block. Each test adds the block as an
 * occluder first, then surveys from the origin, and only then asks about a figure.
 */
using Morvane.Desktop;

namespace Morvane.Tests;

public sealed class SunShadeTests : EngineTest
{
    // The sun stands to the east at 45 degrees, and a block 10 m square and 30 m tall stands just east of the origin.
    private static readonly Vector3 ToSun = new Vector3(1f, 1f, 0f).Unit;

    /// <summary>
    /// At 45 degrees the line from a figure to the sun climbs 1 m for each metre toward the block.
    /// At 25 m off, the head's far edge meets the face at 25.3 + 2 = 27.3 m, under the 30 m top; at
    /// 29 m off it passes at 31.3 m.
    /// </summary>
    public static TheoryData<string, Box, Vector3, bool> Cases => new()
    {
        { "a figure at the block's foot, on the side away from the sun", Figure(-1f, 0f), ToSun, true },
        { "one 25 m off, still within the shade", Figure(-25f, 0f), ToSun, true },
        { "one 29 m off, whose head is in the sun", Figure(-29f, 0f), ToSun, false },
        { "one that stands half beyond the block's side", Figure(-1f, 4.8f), ToSun, false },
        { "one on the sunny side", Figure(12f, 0f), ToSun, false },
        { "one in a low sun's shade, cast from farther than the shadows reach", Figure(-130f, 0f), new Vector3(1f, 0.05f, 0f).Unit, false },
        { "one in a low sun's shade, cast from near", Figure(-20f, 0f), new Vector3(1f, 0.05f, 0f).Unit, true },
        { "one at night", Figure(-1f, 0f), new Vector3(1f, -0.3f, 0f).Unit, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ShadesOnlyWhatLiesWhollyInOneBlocksShade(string what, Box figure, Vector3 toSun, bool isShaded)
    {
        new SceneObject("Block").Add(new Occluder(new Box(new Vector3(0f, 0f, -5f), new Vector3(10f, 30f, 5f))));
        var shade = new SunShade();
        shade.Survey(Vector3.Zero, toSun, LayerSet.All);
        Assert.True(shade.Shades(figure) == isShaded, what);
    }

    [Fact]
    public void LeavesOutBlocksOnLayersTheCameraDoesNotSee()
    {
        // The same block and figure as the first case above, which is shaded, so only the layer
        // can make the difference.
        new SceneObject("Block") { Layer = 5 }.Add(new Occluder(new Box(new Vector3(0f, 0f, -5f), new Vector3(10f, 30f, 5f))));
        var shade = new SunShade();
        shade.Survey(Vector3.Zero, ToSun, LayerSet.AllBut(5));
        Assert.False(shade.Shades(Figure(-1f, 0f)));
    }

    /// <summary>
    /// Centred 1 m up and 2 m tall, so it stands on the ground.
    /// </summary>
    private static Box Figure(float x, float z) => Box.Around(new Vector3(x, 1f, z), new Vector3(0.6f, 2f, 0.6f));
}
