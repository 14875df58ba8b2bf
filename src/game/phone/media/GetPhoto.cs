/*
 * Hands the picture in its row's child 0 to the first PhotoGallery, looked up at the start.
 */
namespace Tessavik;

/// <summary>Opens the photo of its row.</summary>
public sealed class GetPhoto : Component
{
    private PhotoGallery? photoGallery;

    public void GetPhotoImagesOnClick() => photoGallery?.GetPhotoImages(Owner.ImageAt(0).Sprite);

    protected override void OnStarted() => photoGallery = Lookup.First<PhotoGallery>();
}
