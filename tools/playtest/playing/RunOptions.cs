namespace Morvane.Playtest;

/// <summary>How playthroughs are to be played.</summary>
/// <param name="Size">Of the window, as in "1024x768".</param>
internal sealed record RunOptions(int Seed, string? Shots, string? Diary, string? Size, bool ChecksLayout)
{
    public Vector2 WindowSize => Size?.Split('x') switch
    {
        null => Screen.DesignSize,
        [var across, var down] when int.TryParse(across, out int width) && int.TryParse(down, out int height) => new(width, height),
        _ => throw new PlaytestFailure($"{Size} is not a size such as 1024x768"),
    };

    /// <summary>What asks another process for the same.</summary>
    public string[] Arguments =>
        ["--seed", $"{Seed}", .. Given("--shots", Shots), .. Given("--size", Size), .. ChecksLayout ? ["--layout"] : (string[])[]];

    private static string[] Given(string option, string? value) => value is null ? [] : [option, value];
}
