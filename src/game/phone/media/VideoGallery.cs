namespace Tessavik;

/// <summary>Lists the films. A row is an image of the film whose child 0 tells its length.</summary>
public sealed class VideoGallery : Component
{
    public required VideoClip[] vClip;
    public required Texture[] thumbnails;
    public required Template videoPrefab;
    public required SceneObject parent;

    /// <summary>Carries the <see cref="VideoPlayer"/>.</summary>
    public required SceneObject videoPlayer;

    public event Action<VideoClip>? Opened;

    public void GetVideoID(int id)
    {
        videoPlayer.Show();
        videoPlayer.Get<VideoPlayer>().Play(vClip[id]);
        Opened?.Invoke(vClip[id]);
    }

    protected override void OnStarted()
    {
        for (int i = 0; i < vClip.Length; i++)
        {
            int length = (int)Math.Round(vClip[i].Length, MidpointRounding.ToEven);
            SceneObject row = videoPrefab.Spawn(parent, made => made.Name = vClip[i].Name);
            (row.Get<GetVideoID>().vid, row.Get<Image>().Sprite) = (i, thumbnails[i]);
            row.LabelAt(0).Text = $"{length / 60}:{length % 60:00}";
        }
    }
}
