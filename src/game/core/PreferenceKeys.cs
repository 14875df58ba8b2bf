namespace Morvane.Game;

/// <summary>The keys of the preference store. They are stored data, so their spelling must never change.</summary>
public static class PreferenceKeys
{
    public const string LevelIndex = "LevelIndex";
    public const string CheckPointGot = "Check_Point_Got";
    public const string UnlockFlyVehicle = "UnlockFlyVehile";
    public const string MegaRampLevel = "MegaRamp_Level";
    public const string SplashUses = "SplashUses";
    public const string IceUses = "IceUses";
    public const string StoneUses = "StoneUses";
    public const string ConsentCheck = "Consent_Check";
    public const string Rating = "Rating";
    public const string PlayerName = "PlayerName";
    public const string PlayerGender = "PlayerGender";
    public const string DailyRewardTotal = "MY_REWARD_KEY";
    public const string TrophyTitle = "TrophyTitle";
    public const string GameId = "GameId";

    /// <summary>The money shown in the HUD, the main menu and the phone's bank.</summary>
    public const string Cash = "Cash";

    /// <summary>The customization shop's balance.</summary>
    public const string Coins = "Coins";

    /// <summary>Counts the coins that two rewarded buttons pay.</summary>
    public const string Coin = "Coin";

    /// <summary>The helicopter jump has been played.</summary>
    public const string HeliScene = "HeliScene";

    /// <summary>The intro has been reached.</summary>
    public const string FirstTime = "FirstTime";

    /// <summary>The base key of the last checkpoint's pose.</summary>
    public const string PlayerTransform = "PlayerTransform";

    /// <summary>The store review has been asked for once.</summary>
    public const string GoogleReview = "GoogleReview";

    /// <summary>The mission statement's number, from 1.</summary>
    public const string SelectedLevel = "selectedlevel";

    /// <summary>The reward chosen on a success panel.</summary>
    public const string LevelReward = "LevelReward";

    /// <summary>1 means that sound effects are off.</summary>
    public const string CanPlaySounds = "CanPlaySounds";

    /// <summary>1 means that music is off.</summary>
    public const string CanPlayMusic = "CanPlayMusic";

    /// <summary>The profile has been created.</summary>
    public const string Profile = "Profile";

    /// <summary>The profile's flag.</summary>
    public const string PlayerImage = "PlayerImage";

    /// <summary>The last day's reward, a rifle skin, has been claimed.</summary>
    public const string SniperReward = "SniperReward";

    /// <summary>The picture of the trophy last claimed.</summary>
    public const string SpriteIndex = "SpriteIndex";

    // Followed by an item's index: the flags of the customization shop, then those of the phone's outfits.
    public const string GlassesPrefix = "glasses";
    public const string CapPrefix = "cap";
    public const string ShoesPrefix = "shoes";
    public const string ShirtPrefix = "shirt";
    public const string UnlockWatchPrefix = "UnlockWatch";
    public const string UnlockClothPrefix = "UnlockCloth";
    public const string UnlockBagsPrefix = "UnlockBags";
    public const string UnlockGlassesPrefix = "UnlockGlasses";
    public const string UnlockMaskPrefix = "UnlockMask";
}
