namespace Morvane.Game;

/// <summary>The loadout panel. The hand gun and bare hands are free, and the other weapons cost a rewarded video.</summary>
public sealed class CustomInventory : Component
{
    public const string AssaultRifleReward = "AssaultRifle", ShotGunReward = "ShotGun", SniperReward = "Sniper";
    public const string RocketReward = "RPG", SwordReward = "Sword";

    private const int HandGunIndex = 1, RifleIndex = 2, ShotGunIndex = 3, SniperIndex = 4, RocketIndex = 5, SwordIndex = 6;
    private const int ScopeChild = 2, MeleeChild = 3;
    private const int UnarmedLevel = 1;

    /// <summary>Pickups, by item id. The first is not used.</summary>
    public required Template?[] Weapons;

    public List<Button> Buttons = [];

    /// <summary>Where a granted weapon is made.</summary>
    public required SceneObject Transform_Pos;

    /// <summary>Carries a <see cref="PowerPopup"/>.</summary>
    public required SceneObject PopUpPanel;

    private string? rewardType;

    // Read from the panel itself: a toggle of its own would fall out of step when bare hands are chosen with the panel shut.
    public bool isPanelActive => Owner.IsShown;

    private static Ads_Manager? mediation => Lookup.First<Ads_Manager>();

    private static Controls_Manager? Hud => Controls_Manager.Instance.IfExists();

    private ItemBag Bag => field ??= Transform_Pos.FindAbove<ItemBag>()!;

    private Marksman Gunner => Bag.Owner.Get<Marksman>();

    public void Inventory_Open() => Owner.IsShown = !isPanelActive;

    public void ShowRewarded(string _reward)
    {
        GameManager.Instance?.Button_Sound.Play();
        rewardType = _reward;
        PopUpPanel.Get<PowerPopup>().popUpAction = WatchAd;
        PopUpPanel.Show();
    }

    public void EquipHandGun() => Grant(HandGunIndex);

    public void EquipHands()
    {
        Bag.DestroyHeld();
        ShowBareHandControls();
        Owner.Hide();
    }

    /// <summary>Hands back a weapon that he has earned and put away.</summary>
    public void TakeFromBelt(int slot)
    {
        if (Bag.Rack[slot] is not { } weapon)
            return;
        Bag.Rack.Empty(slot);
        Grant(weapon.Id);
    }

    protected override void OnEnabled()
    {
        bool isBarred = Preferences.GetInt(PreferenceKeys.LevelIndex) == UnarmedLevel && GameManager.Instance is { InLevel: true };
        Buttons.ForEach(button => button.IsUsable = !isBarred);
    }

    private void ShowBareHandControls()
    {
        Hud?.Shoot_Button.Children[MeleeChild].Show();
        Hud?.Shoot_Button.Children[ScopeChild].Hide();
        Gunner.AimSetFalse();
        ControlTrue();
    }

    // Put away otherwise than here (a change of hero or suit, a vehicle), a weapon would leave him bare-handed without fly or rope.
    private void OnHandChanged(int slot)
    {
        if (slot == ItemBag.HandSlot && Bag.InHand == Equipment.BareHands)
            ShowBareHandControls();
    }

    private void ControlFalse()
    {
        Bag.Rack.Changed -= OnHandChanged;
        Bag.Rack.Changed += OnHandChanged;
        Hud?.Fly_Button.Hide();
        Hud?.RopeOn_Button.Hide();
        Hud?.Button_False_Morvale();
    }

    private void ControlTrue()
    {
        Bag.Rack.Changed -= OnHandChanged;
        Hud?.Fly_Button.Show();
        Hud?.RopeOn_Button.Show();
        Hud?.Button_True_Morvale();
    }

    private void WatchAd()
    {
        if (Device.IsOnline)
            mediation?.ShowRewardedVideo(GiveReward);
    }

    private void GiveReward()
    {
        Action? grant = rewardType switch
        {
            AssaultRifleReward => AssaultRifle,
            ShotGunReward => ShotGun,
            SniperReward => Sniper,
            RocketReward => RPG,
            SwordReward => Sword,
            _ => null,
        };
        grant?.Invoke();
    }

    private void AssaultRifle() => Grant(RifleIndex);

    private void ShotGun() => Grant(ShotGunIndex);

    private void Sniper() => Grant(SniperIndex);

    private void RPG() => Grant(RocketIndex);

    private void Sword() => Grant(SwordIndex);

    private void Grant(int index)
    {
        Bag.DestroyHeld();
        if (Hud is { } hud)
        {
            SceneObject shown = index switch
            {
                HandGunIndex => hud.Unarmed_Button,
                SwordIndex => hud.Shoot_Button.Children[MeleeChild],
                _ => hud.Shoot_Button,
            };
            shown.Show();
            hud.Shoot_Button.Children[ScopeChild].IsShown = index is RifleIndex or SniperIndex;
        }
        Weapons[index]?.Spawn(Transform_Pos.Pose);
        Gunner.AimSet();
        Owner.Hide();
        ControlFalse();
    }
}
