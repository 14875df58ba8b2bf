/*
 * Builds the panels that close a stunt run: the result with its reward rows, the bonus offer and
 * the request for a rating. They are made hidden and handed to the manager, which also receives
 * most of their clicks. The success component joins the first two, as it sits on the result panel
 * but fills the amounts on the bonus panel and pays out. The manager, the screens and the car must
 * exist before AddPanels runs.
 */
namespace Morvane.Content;

public sealed partial class StuntScene
{
    private const float PanelWidth = 440f, PanelInset = 48f;

    private void AddPanels()
    {
        screens.Fail.Heading.Text = "Wiped out";
        // AddSuccess runs first, as its component is what the bonus panel's labels and buttons are
        // tied to.
        AddBonus(AddSuccess());
        AddRating();
        manager.Loading = LoadingCard.Leading(screens.Panels, SceneNames.MainMenu, "Heading home", "Each ramp pays more than the one before.");
    }

    /// <summary>A panel at the side of the screen, which leaves the car on its podium in view.</summary>
    private Panel BesidePodium(string title)
    {
        Panel panel = Panel.Modal(screens.Panels, title, PanelWidth).Hidden();
        panel.Colour = Colour.Clear;
        panel.Frame.At(Anchor.Right, PanelInset);
        return panel;
    }

    /// <summary>
    /// Returns the component and not the panel, because AddBonus still has two labels to give it.
    /// </summary>
    private StarredPanel AddSuccess()
    {
        Panel panel = BesidePodium("Ramp conquered");
        SuccessPanelTransformation success = panel.Owner.Add(new SuccessPanelTransformation());
        Widget buttons = RewardRows.Build(
            panel, success,
            ("Finish", Icons.Finish), ("Air time", Icons.Ramp), ("Speed", Icons.Speed), ("Nitro", Icons.Nitro), ("Style", Icons.Sparkle));
        Widget row = buttons.Row();
        row.IconButton("Drive it again", Icons.Restart, manager.Restart, size: Theme.ControlHeight);
        // The lambda looks up RateUSPanel at the click. AddRating sets it only after this button
        // is made, so reading it here would be too early.
        row.IconButton("Rate the game", Icons.Like, () => manager.RateUSPanel.Show(), size: Theme.ControlHeight);
        row.PrimaryButton("Next", Key.Enter, manager.Next, Icons.Next).Growing();
        manager.SuccessPanel = panel.Owner;
        return success;
    }

    private void AddBonus(StarredPanel success)
    {
        Panel panel = BesidePodium("Bonus");
        // This label shows the trebled amount and belongs with RewardRows.Tripled; TotalEarnReward
        // below belongs with RewardRows.Plain. Keep each label paired with its button's payout.
        success.DoubleReward = Offer(panel, "Three times as much", Icons.Chest, Theme.Accent);
        panel.AdButton("Triple it", () => success.GiveReward(RewardRows.Tripled), Key.Space).Clicked += manager.RewardedCoins;
        panel.Divider();
        success.TotalEarnReward = Offer(panel, "Your reward", Icons.Cash, Theme.Bright);
        panel.Button("Collect", Key.Enter, () => success.GiveReward(RewardRows.Plain)).Clicked += manager.MissBonus;
        manager.BonusPanel = panel.Owner;

        // A child of the car, so the burst appears 1.6 above it wherever the run has ended.
        manager.CoinsParticles = new SceneObject("Coin burst", car.Owner) { IsShown = false };
        manager.CoinsParticles.AddEffect(Effects.CoinBurst, Vector3.Up * 1.6f, 2f);
    }

    /// <summary>
    /// Returns the amount's label, which reads 0 until the success component writes to it.
    /// </summary>
    private static Label Offer(Panel panel, string text, Texture icon, Colour colour)
    {
        Widget row = panel.Row();
        row.Icon(icon, 44f);
        row.Heading(text, 19f).Growing();
        return row.Title("0").Coloured(colour);
    }

    private void AddRating()
    {
        Panel panel = Panel.Modal(screens.Panels, "Enjoying the ramps?").Hidden();
        panel.Text("A rating helps other players to find Morvane.");
        panel.Button("Rate us", manager.RateUs, icon: Icons.Star);
        panel.Button("Not now", Key.Escape, manager.NotRate);
        manager.RateUSPanel = panel.Owner;
    }
}
