namespace Morvane.Platform;

/// <summary>Another process runs on the data folder. Two at once would each save over what the other had saved.</summary>
public sealed class DataFolderHeldException(string folder) : Exception($"Another process is running on the data folder {folder}.")
{
    public string Folder => folder;
}
