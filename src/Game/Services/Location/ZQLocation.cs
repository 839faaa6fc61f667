namespace ZQPlugins;

/// <summary>A place as the native side reports it; coordinates in degrees.</summary>
public sealed class ZQLocation
{
    public double longitude, latitude;
    public string? name, countryCode, country, postalAddress, postalCode;
    public string? administrativeArea, subAdministrativeArea, locality, subLocality, throughFare, subThroughFare;

    public override string ToString() => ZQJsonHelper.Serialize(this) ?? "";
}
