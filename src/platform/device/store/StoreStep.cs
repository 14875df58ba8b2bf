namespace Morvane.Platform;

/// <summary>The requests that the game can make of the store.</summary>
public enum StoreStep
{
    RequestReview,
    LaunchReview,
    CheckForUpdate,
    ImmediateUpdate,
    FlexibleUpdate,
    CompleteUpdate,
}
