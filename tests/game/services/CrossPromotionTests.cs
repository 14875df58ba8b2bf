/*
 * Presses a carousel's arrows and checks the scroll position after each press.
 */
namespace Morvane.Tests;

public sealed class CrossPromotionTests : EngineTest
{
    /// <summary>
    /// Three items make steps of 0.5. From 0, left stays at 0, right gives 0.5, then 1, then wraps
    /// to 0. A lone item has nowhere to scroll.
    /// </summary>
    [Theory]
    [InlineData(3, "<>>><", new[] { 0f, 0.5f, 1f, 0f, 0f })]
    [InlineData(2, "><", new[] { 1f, 0f })]
    [InlineData(1, ">><", new[] { 0f, 0f, 0f })]
    public void TheCarouselStepsByOneItemAndWrapsOnlyToTheRight(int items, string presses, float[] positions)
    {
        Screen screen = new SceneObject("Screen").Add(new Screen());
        ScrollView view = screen.Add("View", new ScrollView { IsSideways = true }).Sized(200f, 100f);
        Widget content = view.Add("Content", new Widget()).Sized(200f * items, 100f);
        for (int i = 0; i < items; i++)
            content.Add("Item", new Widget());
        Button left = screen.Button("Left"), right = screen.Button("Right");
        screen.Owner.Add(new CrossPromotionLinks { scrollRect = view, leftButton = left, rightButton = right });
        RunFrames();

        Assert.Equal(positions, presses.Select(press =>
        {
            (press == '<' ? left : right).Click();
            // The position is read after a second, when the slide has settled.
            RunSeconds(1f);
            return view.ScrollX;
        }).ToArray());
    }
}
