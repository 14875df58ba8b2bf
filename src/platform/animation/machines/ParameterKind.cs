namespace Morvane.Platform;

/// <summary>What an animator's parameter holds. All are stored as floats, with 1 for true.</summary>
internal enum ParameterKind
{
    Float,
    Int,
    Bool,
    Trigger,
}
