/*
 * Fills the stored preferences or the phone's files with unfit values and then plays the game on
 * them. Spoil writes the values, Play launches a scene and lets a Monkey act in it under a Watch,
 * and UseThePhone and VisitWhatReadsKeysLate go through chosen screens step by step. The keys are
 * spoilt again before each launch, since a game that has run may have stored values of its own.
 */
using System.Diagnostics;
using System.Reflection;
using Morvane.Playtest;
using Tessavik;

namespace Morvane.Tests;

/// <summary>The game starts and plays whatever it finds in its data folder.</summary>
public sealed class SpoiltDataTests : GameTest
{
    private const int LongestShelf = 8;
    private const float MonkeySeconds = 6f;

    /// <summary>These open the way to the code that reads the other keys.</summary>
    private static readonly string[] Gates =
        [PreferenceKeys.ConsentCheck, PreferenceKeys.Profile, PreferenceKeys.HeliScene, PreferenceKeys.CheckPointGot];

    /// <summary>The game's keys, with the numbered ones, the kits' own constants, and the parts of a stored pose.</summary>
    private static IEnumerable<string> EveryKey()
    {
        // Reflection finds the constants, so a new key is covered without a change here.
        IEnumerable<FieldInfo> constants = typeof(PreferenceKeys).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Where(field => field.DeclaringType == typeof(PreferenceKeys) || field.Name.EndsWith("Key"));
        // Two kinds by three axes make six keys, from the one ending in TPv3x to the one ending in
        // TRv3z.
        IEnumerable<string> poseParts =
            from kind in (string[])["TP", "TR"] from axis in "xyz" select $"{PreferenceKeys.PlayerTransform}{kind}v3{axis}";
        // A constant whose name ends in Prefix yields eight keys, its value followed by 0 to 7;
        // any other yields its value alone. Only those of PreferenceKeys can be prefixes, as the
        // filter takes other types' constants by the ending Key.
        return constants.SelectMany(field => field.Name.EndsWith("Prefix")
            ? Enumerable.Range(0, LongestShelf).Select(item => $"{field.GetValue(null)}{item}")
            : [$"{field.GetValue(null)}"]).Concat(poseParts);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    [InlineData(-1f)]
    [InlineData(1e30f)]
    [InlineData("9999-12-31T23:59:59Z")]
    [InlineData("<size=1e9>\0{0}")]
    public void EverySceneStartsAndPlaysWithEveryKeySetTo(object value)
    {
        foreach (SceneRecipe scene in MorvaneGame.Scenes.Where(scene => scene.Name != SceneNames.Traffic))
        {
            Spoil(EveryKey(), value);
            Play(scene.Name);
            Spoil(EveryKey(), value);
            // The first pass leaves the gates spoilt as well. Here they are set after the
            // spoiling, which would otherwise overwrite them, so that the code behind them meets
            // the bad values too.
            Array.ForEach(Gates, gate => Preferences.SetFlag(gate));
            Play(scene.Name);
        }

        Spoil(EveryKey(), value);
        Player.EnterCity();
        VisitWhatReadsKeysLate();
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{ \"trophies\": [ null, { \"Title\": 7")]
    public void ThePhoneWorksWithEveryFileHolding(string text)
    {
        string[] files = [PhoneFiles.Trophies, PhoneFiles.Transactions, $"{PhoneFiles.Photos}/IMG_1.png", RemoteConfig.FileName];
        Array.ForEach(files, file => DataFiles.WriteText(file, text));
        Player.EnterCity();
        UseThePhone();
    }

    [Fact]
    public void ThePhotosOpenBesideAPipeAndAPictureLargerThanAnyCameraTakes()
    {
        string photos = DataFiles.PathOf(PhoneFiles.Photos);
        Directory.CreateDirectory(photos);
        // Opening a named pipe to read normally blocks until something opens it to write, so a
        // loader that simply opened IMG_9.png would hang.
        using (Process made = Process.Start("mkfifo", [Path.Combine(photos, "IMG_9.png")]))
            made.WaitForExit();
        File.WriteAllBytes(Path.Combine(photos, "IMG_8.png"), TextureTests.PngHeader(16000, 16000));
        Player.EnterCity();
        UseThePhone();

        string log = DataFiles.ReadText(LogFile.Name, LogFile.MostBytes)!;
        Assert.Contains($"The photo {PhoneFiles.Photos}/IMG_8.png cannot be loaded.", log);
        Assert.Contains($"The photo {PhoneFiles.Photos}/IMG_9.png cannot be loaded.", log);
    }

    /// <summary>
    /// The boxed type picks the setter, so -1 is stored as an int and -1f as a float under the same
    /// keys.
    /// </summary>
    private static void Spoil(IEnumerable<string> keys, object value)
    {
        foreach (string key in keys)
        {
            if (value is int whole)
                Preferences.SetInt(key, whole);
            else if (value is float number)
                Preferences.SetFloat(key, number);
            else
                Preferences.SetString(key, (string)value);
        }
    }

    private void Play(string scene)
    {
        Player.Launch(scene == SceneNames.Splash ? null : scene);
        Player.RegainControl();
        var (monkey, watch) = (new Monkey(Player, new Dice(1)), new Watch(Player));
        // The watch checks after every act, and the loop ends once the played time has moved on by
        // six seconds. The fixed dice seed gives each call the same rolls.
        for (float until = Player.SecondsPlayed + MonkeySeconds; Player.SecondsPlayed < until; watch.Check())
            monkey.Act();
    }

    private void VisitWhatReadsKeysLate()
    {
        UseThePhone();
        foreach (Key key in (Key[])[Key.I, Key.G, Key.I])
        {
            Player.Press(key);
            Player.Wait(1f);
            Player.RegainControl();
        }
        GameManager.Instance!.Game_Success();
        Player.DeclineThePrize();
        Player.RegainControl();
    }

    private void UseThePhone()
    {
        Player.TakeOutPhone();
        Player.Tap("Camera", "Shutter", "Back", "Photos", "Back", "Bank", "Tavi");
        Player.Press(Key.Escape);
        Player.Tap("Hero", "Outfits", "Bags");
        Player.RegainControl();
    }
}
