/*
 * Spawns a tile for each trophy in AssetFile and shows the most recently claimed one, read from
 * Preferences. Claims work on a second copy, the trophies file: SetTrophyClaimed reads it, changes
 * one record, writes it all back and then stores the recent trophy. The file is made from
 * AssetFile at the first start, so that later claims have something to read. The tiles and the
 * recent trophy are filled only in OnStarted.
 */
using System.Text.Json;
using Morvane.Game;

namespace Tessavik;

/// <summary>The trophy cabinet, whose tiles also summon cars.</summary>
public sealed class TrophyManager : Component
{
    // The names of a tile's parts.
    public const string TitlePart = "Title", DescriptionPart = "Description", StatusPart = "Status";
    public const string PicturePart = "TrophyImage", PercentPart = "ProgressPercentage", RingPart = "ProgressImage";

    /// <summary>The starting list, as JSON.</summary>
    public required string AssetFile;

    public required Template trophyPrefab;
    public required SceneObject trophyParent;
    public required Texture[] trophySprites;
    public required Image recentTrophyImage;
    public required Label recentTrophyText;

    public IReadOnlyList<TrophyData> trophyDataList { get; private set; } = [];

    /// <summary>Changes the file and the stored recent trophy; the tiles keep what they show.</summary>
    /// <param name="newProgress">In percent.</param>
    public void SetTrophyClaimed(string title, string newStatus, float newProgress, int sprite)
    {
        // Reads the file anew instead of using trophyDataList, which comes from AssetFile: writing
        // that one back would undo the claims saved before. ReadFile has already logged the reason
        // when it returns null.
        if (ReadFile() is not { } list)
            return;
        // An array in JSON can hold null entries even where the type does not allow them, hence
        // the null check on each.
        if (list.trophies.Find(each => each?.Title == title) is not { } trophy)
        {
            Log.Warning($"Trophy with title {title} not found.");
            return;
        }

        (trophy.Status, trophy.ProgressPercentage) = (newStatus, newProgress / 100f);
        // The preferences change only once the file is written, so the recent trophy never names a
        // claim that failed to save.
        if (!PhoneFiles.Save(PhoneFiles.Trophies, list, "Error saving updated trophy data: "))
            return;
        Log.Debug("Trophy data updated and saved successfully.");
        Preferences.SetString(PreferenceKeys.TrophyTitle, title);
        Preferences.SetInt(PreferenceKeys.SpriteIndex, sprite);
    }

    /// <summary>Summons the first trophy's car.</summary>
    public void Car_Selection() => GameManager.Instance?.Cars_Spawn_through_Mobile(trophyDataList[0].SpriteIndex);

    protected override void OnStarted()
    {
        // Only a missing file is written, so claims saved in an earlier session are kept.
        if (!DataFiles.Exists(PhoneFiles.Trophies))
            DataFiles.WriteText(PhoneFiles.Trophies, AssetFile);
        trophyDataList = PhoneFiles.Parse<TrophyDataList>(AssetFile).trophies;
        foreach (TrophyData trophy in trophyDataList)
            trophyPrefab.Spawn(trophyParent, tile => Fill(tile, trophy));
        recentTrophyText.Text = Preferences.GetString(PreferenceKeys.TrophyTitle, "N/A");
        // Needs at least one picture, since an empty array has no index that could be read here.
        recentTrophyImage.Sprite = trophySprites[Preferences.GetIndex(PreferenceKeys.SpriteIndex, trophySprites.Length)];
    }

    private static TrophyDataList? ReadFile()
    {
        try
        {
            string? text = DataFiles.ReadText(PhoneFiles.Trophies, PhoneFiles.MostBytes, out bool isDamaged);
            if (isDamaged)
            {
                Log.Warning($"{PhoneFiles.Trophies} is damaged.");
                return null;
            }
            // A null text becomes an IOException, so that the catch below logs it like any other
            // failed read. Malformed JSON, and the bare word null, arrive there as a JsonException
            // from Parse.
            return PhoneFiles.Parse<TrophyDataList>(text ?? throw new IOException("It cannot be opened."));
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            Log.Error($"Error reading {PhoneFiles.Trophies}: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// Finds each part by its name, so the template's parts must keep the names in the constants
    /// above.
    /// </summary>
    private void Fill(SceneObject tile, TrophyData trophy)
    {
        tile.Get<CarSpwaning>().CarNumber = trophy.SpriteIndex;
        tile.Descendant(TitlePart).Get<Label>().Text = trophy.Title;
        tile.Descendant(DescriptionPart).Get<Label>().Text = trophy.Description;
        tile.Descendant(StatusPart).Get<Label>().Text = trophy.Status;
        // The record holds a fraction, so 0.75 reads "75%" here and goes unscaled to the ring.
        // SetTrophyClaimed divides by 100 for the same reason.
        tile.Descendant(PercentPart).Get<Label>().Text = $"{trophy.ProgressPercentage * 100f:F0}%";
        tile.Descendant(RingPart).Get<Image>().Fill = trophy.ProgressPercentage;
        // A negative index or one past the end gives null instead of throwing, so the tile keeps
        // the template's picture and the error is logged.
        if (trophySprites.ElementAtOrDefault(trophy.SpriteIndex) is { } picture)
            tile.Descendant(PicturePart).Get<Image>().Sprite = picture;
        else
            Log.Error($"Invalid sprite index for trophy: {trophy.Title}");
    }

    public sealed class TrophyData
    {
        public string Title = "", Description = "", Status = "";

        /// <summary>Its picture, and also its car.</summary>
        public int SpriteIndex;

        /// <summary>From 0 to 1.</summary>
        public float ProgressPercentage;
    }

    public sealed class TrophyDataList
    {
        public List<TrophyData> trophies = [];
    }
}
