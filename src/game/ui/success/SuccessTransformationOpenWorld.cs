namespace Morvane.Game;

/// <summary>The story's success panel, which offers the spin prize.</summary>
public sealed class SuccessTransformationOpenWorld : StarredPanel
{
    public SceneObject RewardPanel = null!;

    public void NoThanks()
    {
        Buttons.Show();
        RewardPanel.Hide();
    }

    protected override void OnEnabled()
    {
        RewardPanel.Hide();
        base.OnEnabled();
    }

    protected override void OpenRewards() => RewardPanel.Show();
}
