namespace Morvane.Game;

/// <summary>A pretended search for an opponent: a list of names spins and stops on one, and the stake is counted up.</summary>
public sealed class FindOpponentScroll : CoinCount
{
    private const float SpinSeconds = 3.5f, SettleSeconds = 1.5f, CountDelay = 7f;

    public required ScrollView scrollView;
    public required Label Opponent_Name, CoinText;

    /// <summary>Each name, and its scroll position.</summary>
    public required (string Name, float Value)[] Opponents;

    /// <summary>The two coin displays; the second has the coin sound.</summary>
    public required SceneObject[] Coins;

    protected override void OnEnabled()
    {
        Owner.Get<SoundSource>().Play();
        ScrollAnim();
        (CoinText.Text, count) = ("0", 1);
        CoinText.Owner.Show();
        Run(CountFrom1To100(CountDelay, CoinText, CoinSound_True));
    }

    /// <summary>The chime as the stake starts counting.</summary>
    public void CoinSound_True() => Coins[1].Get<SoundSource>().Play();

    private void ScrollAnim()
    {
        var (name, position) = Dice.Shared.Pick(Opponents);
        Tween.StopAll(Owner);
        Scroll(1f, 0f, SpinSeconds).Then(() => Scroll(0f, position, SettleSeconds).Then(() => Found(name)));
    }

    private Tween Scroll(float from, float to, float seconds) =>
        Tween.Value(Owner, from, to, seconds, at => scrollView.ScrollY = at).Eased(Ease.Out);

    private void Found(string name)
    {
        Owner.Get<SoundSource>().Stop();
        Opponent_Name.Text = name;
        Coins.Show();
    }
}
