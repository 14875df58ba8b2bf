/*
 * Builds two screens for the yard: a card of controls whose callbacks act directly on the agent
 * and the title, and a column of live readouts. The agent must already have its speed, since the
 * slider's first position is worked out from it.
 */
namespace Morvane.Content;

/// <summary>One of each basic widget: they send the agent off, set its pace, change the title and list the keys.</summary>
internal static class ProvingPanel
{
    private const float Slowest = 1f, Fastest = 5f;

    private static readonly string[] Keys =
        ["W A S D  walk", "I  drive", "K  brake", "J  steer left", "L  steer right", "Walk off the deck to fall"];

    public static void Build(NavigationAgent agent)
    {
        Image card = Panel.Screen("Panel").Card().Sized(290f, 350f).At(Anchor.TopLeft, 16f, 16f);
        Label title = card.Heading("Proving ground").Named("Title");
        card.PrimaryButton("Send the agent", Key.N, () => agent.GoTo(ProvingGround.AgentGoal)).Named("Send");
        // The slider works in fractions of the range: a speed of 1.5 shows as 0.125, and the
        // middle sets 3.
        card.Slider(Maths.Fraction(Slowest, Fastest, agent.Speed), pace => agent.Speed = Maths.Mix(Slowest, Fastest, pace)).Named("Pace");
        card.TextField("A new title", onSubmit: text => title.Text = text).Named("Name");
        ScrollView list = card.ScrollList(96f).Named("Keys");
        foreach (string line in Keys)
            list.Content.Text(line);

        Widget figures = Panel.Screen("Overlays").Column().At(Anchor.TopRight, 16f, 16f);
        figures.HudText("").Owner.Add(new fpsDisplay());
        figures.HudText("", 16f).Owner.Add(new GameStats());
    }
}
