using Morvane.Playtest;

namespace Morvane.Tests;

/// <summary>Gives each test the whole game on a fresh data folder, and a player for it.</summary>
public abstract class GameTest : IDisposable
{
    private readonly TestBed bed = new();

    protected Player Player => field ??= new Player(bed);

    public void Dispose()
    {
        bed.Dispose();
        GC.SuppressFinalize(this);
    }
}
