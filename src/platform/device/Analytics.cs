namespace Morvane.Platform;

/// <summary>The analytics and attribution services. They write to the log, and nothing leaves the machine.</summary>
public static class Analytics
{
    public static void Record(string name, params (string Name, object Value)[] parameters) =>
        Log.Info($"Analytics: {name}{Describe(parameters)}");

    public static void RecordAdRevenue(
        string network, string mediator, double revenue, string currency, params (string Name, object Value)[] extras) =>
        Log.Info($"Attribution: {revenue} {currency} from {network} through {mediator}{Describe(extras)}");

    private static string Describe((string Name, object Value)[] parameters) =>
        parameters.Length == 0 ? "" : $" ({string.Join(", ", parameters.Select(parameter => $"{parameter.Name}={parameter.Value}"))})";
}
