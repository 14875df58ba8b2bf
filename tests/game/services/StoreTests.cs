/*
 * Checks the order in which update and review steps are requested from the store, as recorded in
 * Storefront.Requests. Offers, delays and update failures are set in Launch's script, because the
 * update check runs during the launch.
 */
using static Morvane.Platform.StoreStep;

namespace Morvane.Tests;

public sealed class StoreTests : ServicesTest
{
    /// <summary>
    /// With no delay the store answers before the configuration is fetched, so a forced update is
    /// not yet known and the flexible one is used.
    /// </summary>
    [Theory]
    [InlineData(false, true, 1f, new StoreStep[0])]
    [InlineData(true, false, 1f, new[] { FlexibleUpdate, CompleteUpdate })]
    [InlineData(true, true, 1f, new[] { ImmediateUpdate })]
    [InlineData(true, true, 0f, new[] { FlexibleUpdate, CompleteUpdate })]
    public void AnUpdateIsImmediateOnlyWhenAFetchedConfigurationForcesIt(bool isAvailable, bool isForced, float storeDelay, StoreStep[] steps)
    {
        DataFiles.WriteText(RemoteConfig.FileName, $$"""{ "Force_update": {{(isForced ? "true" : "false")}} }""");
        Launch(() => (Storefront.Offer, Storefront.DelaySeconds) = (new UpdateOffer(isAvailable), storeDelay));
        RunSeconds(3f);
        Assert.Equal([CheckForUpdate, .. steps], Storefront.Requests);
    }

    [Theory]
    [InlineData(CheckForUpdate, "Update check failed: Offline")]
    [InlineData(FlexibleUpdate, "Flexible update failed: Offline")]
    [InlineData(CompleteUpdate, "CompleteUpdate failed: Offline")]
    public void AFailedStepIsLoggedAndEndsTheUpdate(StoreStep step, string line)
    {
        Launch(() => (Storefront.Offer, Storefront.Failures[step]) = (new UpdateOffer(true), StoreError.Offline));
        Assert.Equal([line], ClaimErrors());
        // The failed step must be the last request, so nothing follows it.
        Assert.Equal(step, Storefront.Requests[^1]);
    }

    [Theory]
    [InlineData(false, LaunchReview)]
    [InlineData(true, RequestReview)]
    public void AReviewIsLaunchedUnlessItsRequestFails(bool fails, StoreStep last)
    {
        Launch();
        // The review is requested only after the launch, so its failure can be set here.
        if (fails)
            Storefront.Failures[RequestReview] = StoreError.Internal;
        GoogleReviewAndUpdate.Instace!.RequestReview();
        RunSeconds(1f);
        Assert.Equal(last, Storefront.Requests[^1]);
    }
}
