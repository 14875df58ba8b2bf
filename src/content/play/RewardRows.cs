namespace Morvane.Content;

/// <summary>Fills a success panel with its stars, five rewards that are counted up one by one, and their total.</summary>
public static class RewardRows
{
    private const float RowSeconds = 0.35f, RowHeight = 44f, PitchStep = 0.08f;

    /// <summary>The choices that <see cref="StarredPanel.GiveReward"/> takes.</summary>
    public const int Plain = 0, Tripled = 1;

    /// <summary>Returns the column for the panel's buttons, which is shown once the count is done.</summary>
    /// <param name="panel">A modal panel.</param>
    /// <param name="success">A component of the panel's own object.</param>
    /// <param name="rows">What each of the five rewards is for, largest first.</param>
    public static Widget Build(Panel panel, StarredPanel success, params (string Name, Texture Icon)[] rows)
    {
        StorySuccess.AddStars(panel, success);
        Widget list = panel.Column(6f).Named("Rewards");
        (Image Face, Label Amount)[] lines = [.. rows.Select(row => Line(list, row.Name, row.Icon))];
        success.RewardTxts = [.. lines.Select(line => line.Amount)];
        success.Rewards = list.Owner;

        Widget total = panel.Row(10f).Named("Total");
        total.Heading("Total").Growing();
        total.Icon(Icons.Cash, 38f);
        success.TotalReward = total.Title("0", 38f).Coloured(Theme.Accent);
        success.TotalRewards = total.Owner;

        SoundSource chime = list.Owner.Add(new SoundSource { Sound = Sounds.Coin });
        AddReward adder = list.Owner.Add(new AddReward { Sound = chime });
        Reveal reveal = list.Owner.Add(new Reveal { Items = [.. lines.Select(line => line.Face.Owner)], Interval = RowSeconds });
        reveal.Revealed += row =>
        {
            chime.Pitch = 1f + PitchStep * row;
            adder.AddTotalReward();
        };
        reveal.Finished += adder.EnableNext;

        Widget buttons = panel.Column().Named("Buttons");
        success.Buttons = buttons.Owner;
        return buttons;
    }

    // The slot keeps the row's place, so that the panel does not grow as the rows arrive.
    private static (Image Face, Label Amount) Line(Widget list, string name, Texture icon)
    {
        Image slot = list.Shape(Theme.Sunken, Theme.ControlRadius).Sized(0f, RowHeight);
        Image face = slot.Shape(Theme.Raised, Theme.ControlRadius).Named(name).AsRow(Theme.Gap, new Edges(14f, 0f)).Hidden();
        face.Entering(fromScale: 1.15f);
        face.Icon(icon, 24f);
        face.Heading(name, 18f).Growing();
        return (face, face.Heading("0").Coloured(Theme.Accent));
    }
}
