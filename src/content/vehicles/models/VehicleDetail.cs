namespace Morvane.Content;

/// <summary>How finely a vehicle is drawn.</summary>
internal enum VehicleDetail
{
    Far,
    Traffic,
    Full,
}
