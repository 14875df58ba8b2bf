/*
 * Holds badge outlines that Costume scales, mirrors and lays on chest and back, and that fans wear
 * on their shirts. Points have x of zero or more and run clockwise about the badge's middle.
 */
namespace Morvane.Content;

/// <summary>The badges on super suits, each as the right halves of its shapes.</summary>
public static class Emblems
{
    /// <summary>A diving bird.</summary>
    public static Vector2[][] Wings { get; } =
    [
        [new(0f, 0.005f), new(0.155f, 0.088f), new(0.135f, 0.04f), new(0f, -0.05f)],
        [new(0f, -0.068f), new(0.112f, 0.006f), new(0.092f, -0.036f), new(0f, -0.125f)],
    ];

    /// <summary>
    /// The first shape starts and ends on x = 0, so it joins its mirror image into one; the other
    /// two stay separate pairs.
    /// </summary>
    public static Vector2[][] Furnace { get; } =
    [
        [new(0f, 0.06f), new(0.045f, 0f), new(0f, -0.09f)],
        [new(0.05f, 0.045f), new(0.14f, 0.07f), new(0.13f, 0.045f), new(0.063f, 0.02f)],
        [new(0.063f, -0.005f), new(0.125f, 0.018f), new(0.112f, -0.008f), new(0.052f, -0.03f)],
    ];

    public static Vector2[][] Star { get; } =
        [[new(0f, 0.095f), new(0.022f, 0.03f), new(0.11f, 0.01f), new(0.022f, -0.015f), new(0f, -0.13f)]];

    public static Vector2[][] Crystal { get; } =
    [
        [new(0f, 0.085f), new(0.03f, 0.02f), new(0f, -0.13f)],
        [new(0.045f, 0.01f), new(0.11f, 0.07f), new(0.085f, 0f), new(0.025f, -0.08f)],
    ];

    public static Vector2[][] Bars { get; } = [[new(0f, 0f), new(0.13f, 0.06f), new(0.13f, 0.015f), new(0f, -0.05f)]];
}
