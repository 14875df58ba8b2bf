namespace Morvane.Playtest;

/// <summary>A walk through the living city.</summary>
public sealed class StreetLifePlaythrough : Playthrough
{
    public override void Play(Player player)
    {
        player.EnterCity();
        player.Wait(5);
        player.Shot("square");
        foreach (var (n, p) in new[] { ("down", new Pose(new(-30.3f,0.2f,60f),0f)), ("shops", new Pose(new(30.3f,0.2f,-180f),0f)), ("sea", new Pose(new(0f,0.2f,-291f),90f)), ("club", new Pose(new(80f,0.2f,-118f),180f)), ("meadow", new Pose(new(-228f,0.2f,-68f),215f)) })
        {
            player.StartAt(p);
            player.Wait(8);
            player.Shot(n);
            Console.WriteLine($"{n} {Crowd.Instance!.Count} {Lookup.All<Passerby>().Count} {Lookup.All<Girls_Controller>().Count}");
        }
    }
}
