/*
 * Photographs service overlays by driving the bed directly, because Studio.Screen has no room for
 * an action between building the scene and waiting.
 */
namespace Morvane.Playtest;

/// <summary>The promo at several moments, and the two notices.</summary>
internal sealed class ServicesExhibit : IExhibit
{
    public void Show(Studio studio)
    {
        foreach (float seconds in new[] { 0.7f, 2.6f, 4.4f })
            Picture(studio, $"services-promo-{seconds}", seconds, isOnline: true);
        Picture(studio, "services-notices", 0.2f, isOnline: false);
    }

    private static void Picture(Studio studio, string name, float seconds, bool isOnline)
    {
        if (!studio.Wants(name))
            return;
        studio.Bed.Stage(() =>
        {
            new SceneObject("Camera").Add(new Camera());
            KeptServices.Build();
        });
        // The services run for a second before they are called on. The given seconds count from
        // the request, so the 2.6 picture is taken 3.6 seconds after staging.
        studio.Bed.RunSeconds(1f);
        Device.IsOnline = isOnline;
        Device.OpenNetworkSettings();
        Ads_Manager.instance!.ShowRewardedVideo(() => { });
        studio.Bed.RunSeconds(seconds);
        studio.Snap(name);
    }
}
