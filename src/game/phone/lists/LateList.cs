using System.Text.Json;

namespace Tessavik;

/// <summary>A list that is filled a moment after the phone starts, and stays usable if that fails.</summary>
public abstract class LateList : Component
{
    private const float LoadDelay = 0.1f;

    /// <summary>The starting list, as JSON.</summary>
    public required string AssetFile;

    public required SceneObject parent;

    public void LoadList() => After(LoadDelay, GetData);

    public void GetData()
    {
        try
        {
            Fill();
        }
        catch (JsonException)
        {
            ReportFailure();
        }
    }

    protected static void ReportFailure() => Log.Error("Message Error");

    protected abstract void Fill();

    protected override void OnStarted() => LoadList();
}
