namespace Morvane.Game;

/// <summary>A ladder that can be mounted at whatever height the hero meets it.</summary>
public sealed class kxTriggerLadderAction : LadderTrigger
{
    public bool isStaticEnterMatchTarget = true;
    public float enterMatchTargetYOffset = 0.1f;
}
