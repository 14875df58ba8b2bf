/*
 * Talks to the store through callbacks. OnStarted asks for an update; OnUpdateChecked picks an
 * immediate one if the remote configuration forces it, or else a flexible one, which
 * CompleteUpdate finishes once downloaded. The review flow is separate and runs when RequestReview
 * is called.
 */
namespace Morvane.Game;

/// <summary>Checks the store for an update at launch, and runs its review flow on request.</summary>
public sealed class GoogleReviewAndUpdate : Component
{
    public static GoogleReviewAndUpdate? Instace;

    private bool isCompletingUpdate;

    public void RequestReview() => Storefront.RequestReview(error =>
    {
        if (error is null)
            Storefront.LaunchReview(_ => Log.Debug("Review completed"));
        else
            Log.Info($"Review request failed: {error}");
    });

    protected override void OnCreated() => Instace = this;

    protected override void OnStarted() => Storefront.CheckForUpdate(OnUpdateChecked);

    private void OnUpdateChecked(StoreError? error, UpdateOffer offer)
    {
        // Reads false while the configuration is absent or not yet fetched. An offer that does not
        // allow the chosen kind of update is left alone; the other kind is not tried.
        bool isForced = RemoteConfigurationSetting.instance is { Force_update: true };
        if (error is not null)
            Log.Error($"Update check failed: {error}");
        else if (!offer.IsAvailable)
            Log.Debug("No update available");
        else if (isForced && offer.AllowsImmediate)
            Storefront.StartImmediateUpdate();
        else if (!isForced && offer.AllowsFlexible)
            Storefront.StartFlexibleUpdate(OnFlexibleUpdateEnded);
    }

    private void OnFlexibleUpdateEnded(StoreError? error, UpdateStatus status)
    {
        if (error is not null)
            Log.Error($"Flexible update failed: {error}");
        else if (status != UpdateStatus.Downloaded)
            Log.Info($"Flexible update completed with status: {status}");
        else if (!isCompletingUpdate)
            CompleteUpdate();
    }

    private void CompleteUpdate()
    {
        // Raised before the call, so another Downloaded report cannot complete the update twice;
        // it is lowered on failure alone, which lets a later report try again.
        isCompletingUpdate = true;
        Log.Info("Update downloaded; completing update to restart app.");
        Storefront.CompleteUpdate(error =>
        {
            if (error is null)
                return;
            isCompletingUpdate = false;
            Log.Error($"CompleteUpdate failed: {error}");
        });
    }
}
