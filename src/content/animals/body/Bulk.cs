namespace Morvane.Content;

/// <summary>A ball on an animal's middle plane: how high, how far forward and how big it is, in metres.</summary>
public readonly record struct Bulk(float Height, float Forward, float Radius)
{
    public Vector3 Centre => new(0f, Height, Forward);
}
