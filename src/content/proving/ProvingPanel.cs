namespace Morvane.Content;

/// <summary>One of each basic widget: they send the agent off, set its pace, name it, and list the keys.</summary>
internal static class ProvingPanel
{
    private const float Width = 230f, Row = 36f;

    private static readonly string[] Keys = ["W A S D  walk", "I  drive", "K  brake", "J  steer left", "L  steer right", "Walk off the deck to fall"];

    public static void Build(NavigationAgent agent)
    {
        Screen screen = new SceneObject("Panel").Add(new Screen());
        Image card = screen.Add("Card", new Image { Colour = Palette.Ink.WithAlpha(0.85f), Radius = 12f })
            .Sized(Width + 24f, 290f).At(Anchor.TopLeft, 16f, 16f);
        card.Layout = new LineLayout { IsColumn = true, Gap = 10f, Padding = 12f };
        Label title = card.Add("Title", new Label { Text = "Proving ground" }).Sized(Width, Row);

        Image send = card.Add("Send", new Image { Colour = Palette.Amber, Radius = 8f }).Sized(Width, Row);
        send.Add("Caption", new Label { Text = "Send the agent", Colour = Palette.Ink });
        send.Owner.Add(new Button()).Clicked += () => agent.GoTo(ProvingGround.AgentGoal);

        Image track = Well(card, "Pace", 16f);
        Image bar = track.Add("Bar", new Image { Colour = Palette.Cyan, Radius = 8f });
        track.Owner.Add(new Slider { Min = 1f, Max = 5f, Value = agent.Speed, Bar = bar }).Changed += pace => agent.Speed = pace;

        Image box = Well(card, "Name", Row);
        box.Owner.Add(new TextField { Label = box.Add("Text", new Label()), Hint = box.Add("Hint", new Label { Text = "Title", Alpha = 0.4f }) })
            .Submitted += text => title.Text = text;

        Widget list = card.Add("Keys", new ScrollView()).Sized(Width, 96f).Add("List", new Widget { Anchor = Anchor.TopEdge });
        list.Size = new Vector2(0f, Keys.Length * 28f);
        list.Layout = new LineLayout { IsColumn = true };
        foreach (string line in Keys)
            list.Add("Line", new Label { Text = line, FontSize = 15f, Align = Anchor.Left }).Sized(Width, 28f);
    }

    private static Image Well(Widget card, string name, float height) =>
        card.Add(name, new Image { Colour = Palette.Iron, Radius = 8f }).Sized(Width, height);
}
