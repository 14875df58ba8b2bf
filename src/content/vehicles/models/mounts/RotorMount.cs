namespace Morvane.Content;

/// <summary>A rotor, fan or turbine, which spins about its own Y axis.</summary>
public sealed record RotorMount(string Name, Pose Hub, Mesh Mesh);
