/*
 * Guards the text of the stored preference keys by pairing each listed constant with a literal
 * copy of its name. The single fact builds these pairs and fails if the two halves of one differ,
 * so changing a constant's value is caught while renaming its C# identifier along with its use
 * here is not.
 */
namespace Morvane.Tests;

/// <summary>The stored keys are read back by every later run of the game, so their names are data and must not drift.</summary>
public sealed class PreferenceKeysTests
{
    /// <summary>
    /// A key is covered only once it has a row in this list, so a new constant needs a new pair.
    /// The right-hand text is written out rather than derived, since a computed name would follow
    /// the very change it has to catch.
    /// </summary>
    [Fact]
    public void EveryStoredKeyKeepsItsName()
    {
        (string Key, string Stored)[] keys =
        [
            (PreferenceKeys.Cash, "Cash"), (PreferenceKeys.Coins, "Coins"), (PreferenceKeys.Coin, "Coin"),
            (PreferenceKeys.LevelIndex, "LevelIndex"), (PreferenceKeys.HeliScene, "HeliScene"), (PreferenceKeys.FirstTime, "FirstTime"),
            (PreferenceKeys.CheckPointGot, "Check_Point_Got"), (PreferenceKeys.PlayerTransform, "PlayerTransform"),
            (PreferenceKeys.GoogleReview, "GoogleReview"), (PreferenceKeys.SelectedLevel, "selectedlevel"),
            (PreferenceKeys.UnlockFlyVehicle, "UnlockFlyVehile"), (PreferenceKeys.MegaRampLevel, "MegaRamp_Level"),
            (PreferenceKeys.LevelReward, "LevelReward"), (PreferenceKeys.GlassesPrefix, "glasses"), (PreferenceKeys.CapPrefix, "cap"),
            (PreferenceKeys.ShoesPrefix, "shoes"), (PreferenceKeys.ShirtPrefix, "shirt"), (PreferenceKeys.UnlockWatchPrefix, "UnlockWatch"),
            (PreferenceKeys.UnlockClothPrefix, "UnlockCloth"), (PreferenceKeys.UnlockBagsPrefix, "UnlockBags"),
            (PreferenceKeys.UnlockGlassesPrefix, "UnlockGlasses"), (PreferenceKeys.UnlockMaskPrefix, "UnlockMask"),
            (PreferenceKeys.CanPlaySounds, "CanPlaySounds"), (PreferenceKeys.CanPlayMusic, "CanPlayMusic"),
            (PreferenceKeys.ConsentCheck, "Consent_Check"), (PreferenceKeys.Rating, "Rating"), (PreferenceKeys.Profile, "Profile"),
            (PreferenceKeys.PlayerName, "PlayerName"), (PreferenceKeys.PlayerGender, "PlayerGender"),
            (PreferenceKeys.PlayerImage, "PlayerImage"), (PreferenceKeys.DailyRewardTotal, "MY_REWARD_KEY"),
            (PreferenceKeys.SniperReward, "SniperReward"), (PreferenceKeys.TrophyTitle, "TrophyTitle"),
            (PreferenceKeys.SpriteIndex, "SpriteIndex"), (PreferenceKeys.GameId, "GameId"),
        ];

        // String comparison is ordinal here, so case and spelling count: "SelectedLevel" in place
        // of "selectedlevel" would fail.
        Assert.DoesNotContain(keys, key => key.Key != key.Stored);
    }
}
