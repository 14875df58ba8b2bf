namespace Morvane.Game;

/// <summary>Some sounds to pick from.</summary>
public sealed class kxAudioClipListSO : kxDataAsset
{
    public List<Sound> list = [];
}
