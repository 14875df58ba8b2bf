namespace Morvane.Platform;

/// <summary>The store's review and update services. Left alone, a review completes unseen and there is no update.</summary>
public static class Storefront
{
    private static readonly List<StoreStep> RequestList = [];

    /// <summary>For scripts: the answer to an update check.</summary>
    public static UpdateOffer Offer { get; set; }

    /// <summary>For scripts: how a flexible update's download ends.</summary>
    public static UpdateStatus DownloadStatus { get; set; }

    /// <summary>For scripts: the requests that fail, and how.</summary>
    public static Dictionary<StoreStep, StoreError> Failures { get; } = [];

    /// <summary>For scripts: how long each answer takes.</summary>
    public static float DelaySeconds { get; set; } = Replies.UsualDelay;

    /// <summary>What the game has asked for, in order.</summary>
    public static IReadOnlyList<StoreStep> Requests => RequestList;

    /// <summary>Every answer comes in a later frame, with null or the error.</summary>
    public static void RequestReview(Action<StoreError?> answer) => Ask(StoreStep.RequestReview, answer);

    public static void LaunchReview(Action<StoreError?> answer) => Ask(StoreStep.LaunchReview, answer);

    public static void CheckForUpdate(Action<StoreError?, UpdateOffer> answer) => Ask(StoreStep.CheckForUpdate, error => answer(error, Offer));

    public static void StartImmediateUpdate() => Ask(StoreStep.ImmediateUpdate, null);

    public static void StartFlexibleUpdate(Action<StoreError?, UpdateStatus> answer) =>
        Ask(StoreStep.FlexibleUpdate, error => answer(error, DownloadStatus));

    public static void CompleteUpdate(Action<StoreError?> answer) => Ask(StoreStep.CompleteUpdate, answer);

    internal static void Reset()
    {
        (Offer, DownloadStatus, DelaySeconds) = (default, UpdateStatus.Downloaded, Replies.UsualDelay);
        Failures.Clear();
        RequestList.Clear();
    }

    private static void Ask(StoreStep step, Action<StoreError?>? answer)
    {
        RequestList.Add(step);
        Replies.After(DelaySeconds, () => answer?.Invoke(Failures.TryGetValue(step, out StoreError error) ? error : null));
    }
}
