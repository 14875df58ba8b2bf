namespace Morvane.Content;

/// <summary>The pieces that a person can come apart into.</summary>
public enum BodyPart
{
    Trunk,
    Head,
    LeftArm,
    RightArm,
    LeftLeg,
    RightLeg,
}
