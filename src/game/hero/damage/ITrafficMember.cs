namespace Morvane.Game;

/// <summary>A vehicle that the traffic steers, and must give up once it is wrecked.</summary>
public interface ITrafficMember
{
    void LeaveTraffic();
}
