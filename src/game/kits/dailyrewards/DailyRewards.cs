namespace Morvane.Game;

/// <summary>A round of prizes, claimed in order and a day apart. Turning the clock back only makes the wait longer.</summary>
public sealed class DailyRewards : Component
{
    private const string LastDayKey = "DailyRewards.LastDay", LastClaimKey = "DailyRewards.LastClaim";

    private static readonly TimeSpan Interval = TimeSpan.FromDays(1);

    public required DailyPrize[] Prizes;

    private DateTimeOffset? lastClaim;

    /// <summary>Raised with the day's number, from 1.</summary>
    public event Action<int>? Claimed;

    public static DailyRewards? Instance => Lookup.First<DailyRewards>();

    /// <summary>The day to be claimed next, from 1. After the last the round begins again.</summary>
    public int NextDay => Preferences.GetIndex(LastDayKey, Prizes.Length) + 1;

    public TimeSpan TimeLeft => lastClaim is { } last && Interval - (WallClock.Now - last) is { Ticks: > 0 } left ? left : TimeSpan.Zero;

    public bool CanClaim => TimeLeft == TimeSpan.Zero;

    public DailyPrize GetReward(int day) => Prizes[day - 1];

    public void Claim()
    {
        if (!CanClaim)
            return;
        int day = NextDay;
        lastClaim = WallClock.Now;
        Preferences.SetInt(LastDayKey, day);
        Preferences.SetString(LastClaimKey, lastClaim.Value.ToString("O"));
        Claimed?.Invoke(day);
    }

    protected override void OnCreated() =>
        lastClaim = DateTimeOffset.TryParse(Preferences.GetString(LastClaimKey), out DateTimeOffset stored) ? stored : null;
}
