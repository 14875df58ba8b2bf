namespace Morvane.Content;

/// <summary>The web pages that the game can open. One left empty gives the player a notice instead.</summary>
public static class Addresses
{
    public const string PrivacyPolicy = "";
    public const string StorePage = "";

    /// <summary>In the order of the main menu's carousel.</summary>
    public static readonly string[] PromotedGames = ["", "", ""];
}
