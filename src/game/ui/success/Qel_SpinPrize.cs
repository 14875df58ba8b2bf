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
    private bool active;

    public int total_earning { get; private set; }

    public int multi { get; private set; }

    public void Qel_button_Claim()
    {
        GameManager.Instance?.Button_Sound_Play();
        if (!mediation.Exists() || !Device.IsOnline)
            return;
        mediation.ShowRewardedVideo(reward);
        Owner.Get<SuccessTransformationOpenWorld>().NoThanks();
    }

    public void Qel_button_NoThanks() => active = false;

    protected override void OnCreated() => mediation = Lookup.First<Ads_Manager>();

    protected override void OnEnabled()
    {
        // The level has already been advanced, so 1 follows the first mission.
        int level = Preferences.GetInt(PreferenceKeys.LevelIndex);
        total_earning = level switch { 1 => 5000, 2 => 1000, _ => UsualEarning };
        Log.Debug($"lEVEL={level}");
        Log.Debug($"Total Earning={total_earning}");
        Earn_text.Text = $"{total_earning} IS ENOUGH ";
        (direction, active, multi) = (1f, true, 0);
        no_thanks_btn.Hide();
        Run(OfferNoThanks());
    }

    protected override void OnFrame()
    {
        // It stands still once claimed, so that what is paid is what the player saw.
        if (!active || !arrow.Owner.IsActive)
            return;
        float x = arrow.Offset.X + direction * speed_arrow * Clock.RealFrameTime;
        direction = x >= max_dist_arrow ? -1f : x <= min_dist_arrow ? 1f : direction;
        arrow.Offset = arrow.Offset with { X = x = Math.Clamp(x, min_dist_arrow, max_dist_arrow) };

        int shown = multi;
        foreach (var (from, multiple) in Zones)
            multi = x >= from ? multiple : multi;
        if (multi != shown)
            coin_text.Text = $"{total_earning * multi} ";
    }

    private IEnumerable<Wait> OfferNoThanks()
    {
        yield return Wait.RealSeconds(NoThanksDelay);
        no_thanks_btn.Show();
    }

    private void reward()
    {
        Log.Debug($"CoinsBefore={Preferences.GetInt(PreferenceKeys.Cash)}");
        int cash = Preferences.AddInt(PreferenceKeys.Cash, total_earning * (multi - 1));
        Log.Debug($"CoinsAfter={cash}");
    }
}
