namespace Morvane.Content;

/// <summary>What a block is given over to. Each value is the letter that stands for it in the plan's layout.</summary>
public enum District
{
    Downtown = 'D',
    Flats = 'F',
    Shops = 'S',
    Homes = 'H',
    Works = 'W',
    Park = 'P',
    Plaza = 'Z',
    Bank = 'B',
    Club = 'C',
    Yard = 'Y',
    BossRoof = 'R',
    LandingRoof = 'L',
}
