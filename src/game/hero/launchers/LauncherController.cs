namespace Morvane.Game;

/// <summary>Groups launchers, keeps one of them current, and fires them for buttons, animation events and code.</summary>
public abstract class LauncherController : Component
{
    public const string FirstShotState = "shoot", SecondShotState = "shoot1";
    public const string WingsOutState = "firewingson", WingsInState = "firewingsoff";

    /// <summary>The argument with which an animation event fires.</summary>
    public const string Fires = "true";

    private const float HideSeconds = 0.5f;

    public string[] TargetTag = [Tags.Traffic];

    /// <summary>The launchers at or below it, if there are any. A vehicle's controller starts with two empty slots.</summary>
    public Launcher?[] WeaponLists = [];

    public int CurrentWeapon;
    public bool ShowCrosshair;

    /// <summary>Continuous fire is on.</summary>
    public bool shootchk;

    /// <summary>Turn the guns while they are out.</summary>
    public Animator[] guntorotate = [];

    public Animator? mechwing;

    public Launcher? GetCurrentWeapon() => At(CurrentWeapon);

    public void weaponch(int gun) => CurrentWeapon = gun;

    public void SwitchWeapon() => CurrentWeapon = CurrentWeapon + 1 < WeaponLists.Length ? CurrentWeapon + 1 : 0;

    public virtual void LaunchWeapon(int index)
    {
        CurrentWeapon = index;
        At(index)?.Shoot();
    }

    public void LaunchWeapon()
    {
        GetCurrentWeapon()?.Owner.Show();
        GetCurrentWeapon()?.Shoot();
        After(HideSeconds, offdelay);
    }

    public void WeaponStart() => Draw(0, FirstShotState);

    public void Weapon2Start() => Draw(1, SecondShotState);

    public void Weaponanim(string chk) => FireOnCue(0, chk);

    public void Weaponanim1(string chk) => FireOnCue(1, chk);

    public void WStart(bool chk)
    {
        Deploy(WingsOutState, areTurning: true);
        shootchk = chk;
        GetCurrentWeapon()?.Owner.Show();
    }

    public void WExit(bool chk)
    {
        Deploy(WingsInState, areTurning: false);
        shootchk = chk;
        After(HideSeconds, offdelay);
    }

    public void offdelay() => GetCurrentWeapon()?.Owner.Hide();

    protected override void OnCreated()
    {
        if (Owner.FindAllBelow<Launcher>(includeHidden: true) is { Count: > 0 } own)
            WeaponLists = [.. own];
        Brief();
        Owner.Find<Animator>()?.On(nameof(Weaponanim), cue => Weaponanim(cue.Text));
        Owner.Find<Animator>()?.On(nameof(Weaponanim1), cue => Weaponanim1(cue.Text));
    }

    protected override void OnStarted()
    {
        Brief();
        foreach (Launcher? launcher in WeaponLists)
            launcher?.Owner.Hide();
    }

    // Its button may never be let go once it is hidden, and the guns would open fire the next time that it is shown.
    protected override void OnDisabled() => shootchk = false;

    protected override void OnFrame()
    {
        for (int i = 0; i < WeaponLists.Length; i++)
            At(i)?.IsCurrent = i == CurrentWeapon;
        if (shootchk)
            GetCurrentWeapon()?.Shoot();
    }

    /// <summary>Passes its settings on to its launchers.</summary>
    protected void Brief()
    {
        foreach (Launcher? launcher in WeaponLists)
        {
            if (launcher is not null)
                (launcher.TargetTags, launcher.ShowsCrosshair) = (TargetTag, ShowCrosshair);
        }
    }

    private Launcher? At(int index) => index >= 0 && index < WeaponLists.Length ? WeaponLists[index].IfExists() : null;

    private void Draw(int index, string state)
    {
        if (At(index) is not { } launcher)
            return;
        launcher.Owner.Show();
        launcher.PlayReloadSound();
        Owner.Get<Animator>().Play(state);
    }

    private void FireOnCue(int index, string cue)
    {
        if (cue == Fires && GetCurrentWeapon() is not null)
            At(index)?.Shoot();
    }

    private void Deploy(string wings, bool areTurning)
    {
        mechwing?.Enabled = true;
        mechwing?.Play(wings);
        foreach (Animator gun in guntorotate)
            gun.Enabled = areTurning;
    }
}
