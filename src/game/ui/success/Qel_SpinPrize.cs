namespace Morvane.Game;

/// <summary>An arrow that sweeps a bar of multiples. Watching an ad multiplies the mission's cash by the one it stands on.</summary>
public sealed class Qel_SpinPrize : Component
{
    /// <summary>Each zone of the bar, by where it starts along the arrow's way.</summary>
    public static readonly (float From, int Multiple)[] Zones = [(-250f, 2), (-160f, 3), (-52f, 4), (57f, 3), (165f, 2)];

    public const float BarEnd = 250f;

    private const float NoThanksDelay = 1.5f;

    public Widget arrow = null!;
    public Label coin_text = null!, Earn_text = null!;
    public SceneObject no_thanks_btn = null!;
    public float speed_arrow = 520f, min_dist_arrow = -245f, max_dist_arrow = 245f;

    /// <summary>The base amount after a mission that has none of its own.</summary>
    public required int UsualEarning;

    private Ads_Manager? mediation;
    private float direction;
    private bool active = true;

    /// <summary>The decline button names the base amount as enough.</summary>
    private bool offersBase;

    public int total_earning { get; private set; }

    public int multi { get; private set; }

    /// <summary>What the mission just passed has paid by itself, which the prize tops up rather than adds to.</summary>
    private static int MissionPaid => GameManager.Instance?.MissionPaid ?? 0;

    public void Qel_button_Claim()
    {
        GameManager.Instance?.Button_Sound_Play();
        if (!mediation.Exists() || !Device.IsOnline)
            return;
        mediation.ShowRewardedVideo(reward);
        Owner.Get<SuccessTransformationOpenWorld>().NoThanks();
    }

    public void Qel_button_NoThanks()
    {
        active = false;

        // A mission that paid less than the amount named as enough would leave the player short of what the button says.
        if (offersBase)
            Preferences.AddInt(PreferenceKeys.Cash, Math.Max(0, total_earning - MissionPaid));
    }

    protected override void OnCreated()
    {
        mediation = Lookup.First<Ads_Manager>();
        total_earning = UsualEarning;
    }

    protected override void OnStarted()
    {
        // The level has already been advanced, so 1 follows the first mission.
        int level = Preferences.GetInt(PreferenceKeys.LevelIndex);
        direction = 1f;
        Log.Debug($"lEVEL={level}");
        if (level is 1 or 2)
        {
            total_earning = level == 1 ? 5000 : 1000;
            offersBase = true;
            Earn_text.Text = $"{total_earning} IS ENOUGH ";
            Log.Debug($"Total Earning={total_earning}");
        }
        Run(OfferNoThanks());
    }

    protected override void OnFrame()
    {
        // It stands still while the prize is out of sight, as it is once claimed, so that what is paid is what the player saw.
        if (!active || !arrow.Owner.IsActive)
            return;
        float x = arrow.Offset.X + direction * speed_arrow * Clock.RealFrameTime;
        direction = x >= max_dist_arrow ? -1f : x <= min_dist_arrow ? 1f : direction;
        arrow.Offset = arrow.Offset with { X = x = Math.Clamp(x, min_dist_arrow, max_dist_arrow) };

        int shown = multi;
        foreach (var (from, multiple) in Zones)
            multi = x >= from && x < BarEnd ? multiple : multi;
        if (multi != shown)
            coin_text.Text = $"{total_earning * multi} ";
    }

    private IEnumerable<Wait> OfferNoThanks()
    {
        yield return Wait.RealSeconds(NoThanksDelay);
        no_thanks_btn.Show();
    }

    // Paying on top of the mission's own pay would fall short of the prize shown after a mission that paid less than the base.
    private void reward()
    {
        Log.Debug($"CoinsBefore={Preferences.GetInt(PreferenceKeys.Cash)}");
        int cash = Preferences.AddInt(PreferenceKeys.Cash, Math.Max(0, total_earning * multi - MissionPaid));
        Log.Debug($"CoinsAfter={cash}");
    }
}
