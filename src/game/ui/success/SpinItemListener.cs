namespace Morvane.Game;

/// <summary>Names what an item on a prize wheel gives.</summary>
public sealed class SpinItemListener : Component
{
    public enum RewardType
    {
        IsM4Galaciers,
        M4Galacierskins,
        GoldCoins,
        KingCoins,
        BronzCoin,
        CharacterVoucher,
        LotCrate,
        CashVoucher,
    }

    public RewardType rewardtypes;
}
