namespace Morvane.Game;

/// <summary>Reveals a hidden slot of the loadout for a rewarded video, until the scene ends.</summary>
public sealed class InventoryAds : Component
{
    /// <summary>Each hidden slot, and the button that stands in its place.</summary>
    public List<SceneObject> ItemSlots = [], Video_Button = [];

    private int BtnNo;

    public event Action<int>? Revealed;

    public void ShowRewarded(int btnNo)
    {
        GameManager.Instance?.Button_Sound.Play();
        if (Lookup.First<Ads_Manager>() is not { } mediation || !Device.IsOnline)
            return;
        BtnNo = btnNo;
        mediation.ShowRewardedVideo(ButtonsSwitch);
    }

    private void ButtonsSwitch()
    {
        Video_Button[BtnNo].Hide();
        ItemSlots[BtnNo].Show();
        Revealed?.Invoke(BtnNo);
    }
}
