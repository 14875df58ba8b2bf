namespace Morvane.Game;

/// <summary>Switches the looping of all the emitters on and below its object.</summary>
public sealed class kxResetParticleLoop : Component
{
    private readonly List<ParticleEmitter> particleSystems = [];

    public void ResetParticleLoop(bool loop)
    {
        foreach (ParticleEmitter emitter in particleSystems)
            emitter.Loops = loop;
    }

    protected override void OnEnabled()
    {
        particleSystems.Clear();
        Owner.FindAllBelow(into: particleSystems);
    }
}
