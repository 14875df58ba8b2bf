/*
 * Tags each log line; LogFile pads the name to seven characters, Warning's length.
 */
namespace Morvane.Platform;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}
