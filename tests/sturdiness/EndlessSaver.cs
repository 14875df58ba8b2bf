using Tessavik;

namespace Morvane.Tests;

/// <summary>What the test assembly does when it is run as a program: it saves over and over in a data folder, until it is killed.</summary>
internal static class EndlessSaver
{
    /// <summary>Each round stores its number under both, so a file made of two rounds would show.</summary>
    public const string FirstKey = "A round", LastKey = "Z round";

    public const string Photo = $"{PhoneFiles.Photos}/IMG_10000.png";
    public const int Size = 40_000;

    /// <summary>Exits with this when another process holds the data folder.</summary>
    public const int Refused = 3;

    /// <summary>Prints the number of each round once it is safe.</summary>
    private static int Main(string[] arguments)
    {
        try
        {
            Engine.Start(new EngineSetup { DataFolder = arguments[0] });
        }
        catch (DataFolderHeldException)
        {
            return Refused;
        }
        Preferences.SetString("Ballast", new string('x', Size));
        while (true)
        {
            int round = Preferences.AddInt(FirstKey, 1);
            Preferences.SetInt(LastKey, round);
            Preferences.Save();
            var trophy = new TrophyManager.TrophyData { Title = $"{round}", Description = new string('x', Size) };
            PhoneFiles.Save(PhoneFiles.Trophies, new TrophyManager.TrophyDataList { trophies = [trophy] }, "Error saving updated trophy data: ");
            DataFiles.Write(Photo, new byte[Size]);
            Console.WriteLine(round);
        }
    }
}
