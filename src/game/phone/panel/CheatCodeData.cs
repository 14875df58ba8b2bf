namespace Morvane.Game;

/// <summary>A number to dial, and the car that it summons.</summary>
/// <param name="cheatCodeNum">Exactly as the dialer displays it.</param>
public sealed record CheatCodeData(string cheatCodeNum, int Car_Number)
{
    public const string Prompt = "Enter Number";

    private const int LuckyCars = 16;

    /// <summary>Summons the car of each code that matches, or a car by luck if there are codes and none does.</summary>
    public static void Summon(List<CheatCodeData> codes, string dialled)
    {
        List<CheatCodeData> matches = codes.FindAll(code => code.cheatCodeNum == dialled);
        bool Extra_Code = codes.Count > 0 && matches.Count == 0;
        Log.Debug($"Extrza : {Extra_Code}");
        if (Extra_Code)
            GameManager.Instance?.Cars_Spawn_through_Mobile(Dice.Shared.Whole(0, LuckyCars));
        foreach (CheatCodeData code in matches)
            GameManager.Instance?.Cars_Spawn_through_Mobile(code.Car_Number);
    }
}
