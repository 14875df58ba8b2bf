/*
 * Dresses the rifles when it starts, and changes a weapon's skin once a video has earned it. Each
 * request notes the skin's number and hands over the callback for its weapon, which looks the
 * number up in that weapon's own array. A lent skin is not saved here, so the next start goes back
 * to the owned ones.
 */
namespace Morvane.Game;

/// <summary>Puts on the skins that the player owns, and lends him any other for a rewarded video.</summary>
public sealed class Guns_Textures : Component
{
    private const int OwnedRifleSkin = 1, OwnedSniperSkin = 2, PrizeRifleSkin = 0;

    public required WeaponLook Pistol, AK47, SniperRifle;
    public required Lazy<Mesh>[] Textures_of_Pistosls, Textures_of_AK47, Textures_of_AWM;

    private int index;

    /// <summary>A skin has been put on for a video.</summary>
    public event Action? GetPanel;

    public void Set_Pistol_Texture(int CurrentTexture) => Ask(CurrentTexture, PistolTexture);

    public void Set_AK47_Texture(int CurrentTexture) => Ask(CurrentTexture, AK47Texture);

    public void Set_SniperRifle_Texture(int CurrentTexture) => Ask(CurrentTexture, RifleTexture);

    protected override void OnStarted()
    {
        // A SniperReward of exactly 1 gives the AK47 entry 0, and any other value entry 1.
        AK47.Skin = Textures_of_AK47[Preferences.GetInt(PreferenceKeys.SniperReward) == 1 ? PrizeRifleSkin : OwnedRifleSkin];
        SniperRifle.Skin = Textures_of_AWM[OwnedSniperSkin];
    }

    private void Ask(int skin, Ads_Manager.RewardUserDelegate reward)
    {
        // The reward callback takes no argument, so the number waits here until Apply reads it.
        index = skin;
        if (Device.IsOnline)
            Lookup.First<Ads_Manager>()?.ShowRewardedVideo(reward);
    }

    private void PistolTexture() => Apply(Pistol, Textures_of_Pistosls);

    private void AK47Texture() => Apply(AK47, Textures_of_AK47);

    private void RifleTexture() => Apply(SniperRifle, Textures_of_AWM);

    private void Apply(WeaponLook weapon, Lazy<Mesh>[] skins)
    {
        weapon.Skin = skins[index];
        GetPanel?.Invoke();
    }
}
