namespace Tessavik;

/// <summary>The lock screen's time and date.</summary>
public sealed class Lockscreen : ClockDisplay;
