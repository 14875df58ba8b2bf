namespace Morvane.Game;

/// <summary>A pointer that shows the coins which the multiplier it touches is worth.</summary>
public sealed class Pointer : Component
{
    public required Label Coin_Text;

    public int TotalCoins { get; private set; }

    protected override void OnEntered(Collider other)
    {
        Log.Debug("Here");
        if (other.Owner.Tag switch { "X2" => 200, "X3" => 300, "X4" => 400, _ => 0 } is > 0 and var coins)
            Coin_Text.Show(TotalCoins = coins);
    }
}
