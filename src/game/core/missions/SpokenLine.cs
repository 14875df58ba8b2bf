namespace Morvane.Game;

/// <summary>Types out the label on its object whenever it is shown.</summary>
public sealed class SpokenLine : Typewriter
{
    private const float LetterSeconds = 0.015f;

    public required string Line;

    protected override void OnEnabled() => Run(Type(Owner.Get<Label>(), Line, null, LetterSeconds));
}
