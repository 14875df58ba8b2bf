namespace Morvane.Game;

/// <summary>The result of an archery match: the winner's banner, and his coins counted up.</summary>
public sealed class MultiplayerArcherySuccess : CoinCount
{
    public required SceneObject OppWinner, OppCoins, PlayerWinner, PlayerCoins;

    /// <summary>Each has a sound source on its object.</summary>
    public required Label OppCoinText, PlayerCoinText;

    public void OpponentWins()
    {
        OppWinner.Show();
        OppCoins.Show();
        Run(CountFrom1To100(1f, OppCoinText, OppCoinText.Owner.Get<SoundSource>().Play));
    }

    public void PlayerWins()
    {
        PlayerWinner.Show();
        PlayerCoinText.Owner.Show();
        PlayerCoins.Show();
        Run(CountFrom1To100(2f, PlayerCoinText, PlayerCoinText.Owner.Get<SoundSource>().Play));
    }

    protected override void OnStarted() => OppCoinText.Text = PlayerCoinText.Text = "0";
}
