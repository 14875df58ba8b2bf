namespace Morvane.Platform;

/// <summary>A local network of rewarded ads. It holds one ad at a time, and shows it in an <see cref="AdBreak"/>.</summary>
public sealed class AdNetwork
{
    private bool isLoading;

    private AdNetwork(string name) => Name = name;

    public event Action<AdAdapter[]>? Started;

    public event Action<Advert>? Loaded;

    public event Action<AdError>? LoadFailed, ShowFailed;

    public event Action? Opened, ImpressionRecorded, Clicked;

    public event Action<AdImpression>? Paid;

    /// <summary>The ad was watched to its end. <see cref="Closed"/> follows.</summary>
    public event Action? Rewarded;

    public event Action? Closed;

    public static AdNetwork First { get; private set; } = null!;

    public static AdNetwork Second { get; private set; } = null!;

    public string Name { get; }

    public AdScript Script { get; } = new();

    /// <summary>Names the game to the network. The local networks serve any key, also an empty one.</summary>
    public string Key { get; set; } = "";

    public bool HasConsent { get; set; }

    public bool IsStarted { get; private set; }

    public int LoadsRequested { get; private set; }

    public int AdsShown { get; private set; }

    internal Advert? Held { get; set; }

    public void Start(params string[] adapters) => Replies.After(Script.DelaySeconds, () =>
    {
        IsStarted = true;
        bool isReady = Script.AreAdaptersReady;
        Started?.Invoke([.. adapters.Select(name => new AdAdapter(name, isReady, isReady ? "Ready" : "Timed out"))]);
    });

    /// <summary>Ignored before the network has started, and while an earlier request is still unanswered.</summary>
    public void Load(AdRequest request)
    {
        if (!IsStarted || isLoading)
            return;
        isLoading = true;
        LoadsRequested++;
        Replies.After(Script.DelaySeconds, () =>
        {
            isLoading = false;
            if ((Device.IsOnline ? Script.LoadError : AdError.Offline) is { } error)
            {
                LoadFailed?.Invoke(error);
                return;
            }
            Held = new Advert(this, request.Unit);
            Loaded?.Invoke(Held);
        });
    }

    public bool IsReady(string unit) => Held?.Unit == unit;

    /// <summary>Uses up the held ad, also when showing it fails.</summary>
    public void Show(string unit)
    {
        AdError? failure = !IsReady(unit) ? AdError.NotReady : AdBreak.IsShowing ? AdError.AlreadyShowing : Script.ShowError;
        Held = null;
        if (failure is { } error)
        {
            Replies.After(0f, () => ShowFailed?.Invoke(error));
            return;
        }
        AdsShown++;
        AdBreak.Begin(this);
        Opened?.Invoke();
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(new AdImpression(Name, unit, "rewarded", Script.Revenue, "USD"));
    }

    internal static void Reset() => (First, Second) = (new AdNetwork("first network"), new AdNetwork("second network"));

    internal void ReportClick() => Replies.Deliver(Clicked);

    internal void ReportEnd(bool wasWatched)
    {
        if (wasWatched)
            Replies.Deliver(Rewarded);
        Replies.Deliver(Closed);
    }
}
