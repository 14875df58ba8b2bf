/*
 * Hands vid, which VideoGallery sets on each row, to the first VideoGallery found at the start.
 */
namespace Tessavik;

/// <summary>Plays the film of its row.</summary>
public sealed class GetVideoID : Component
{
    public int vid;

    private VideoGallery? videoGallery;

    public void GetVideoIdOnClick() => videoGallery?.GetVideoID(vid);

    protected override void OnStarted() => videoGallery = Lookup.First<VideoGallery>();
}
