namespace Morvane.Game;

/// <summary>A weapon that is swung. It draws a streak behind its tip during an attack.</summary>
public sealed class Blade : HeldWeapon
{
    private const int StreakFrames = 8;

    public required SceneObject Tip;
    public required Line Streak;

    private MeleeFighter? Fighter => field ??= Owner.FindAbove<MeleeFighter>();

    protected override void OnDisabled() => Streak.Points.Clear();

    protected override void OnLateFrame()
    {
        List<Vector3> points = Streak.Points;
        bool isSwinging = Fighter is { IsCommitted: true };
        if (isSwinging)
            points.Add(Tip.Position);
        if (points.Count > (isSwinging ? StreakFrames : 0))
            points.RemoveAt(0);
    }
}
