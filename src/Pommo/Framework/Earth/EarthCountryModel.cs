namespace Pommo.Earth;

/// <summary>The parts of the globe. An area's value is its number plus one.</summary>
internal enum CountryType
{
    BaseIland,
    Sea,
    Area001,
    Area002,
    Area003,
    Area004,
    Area005,
    Area006,
    Area007,
    Area008,
    Area009,
    Area010,
    Area011,
    Area012,
    Area013,
    Area014,
    Area015,
    Area016,
    Area017,
    Area018,
    Area019,
    Area020,
    None,
}

/// <summary>Marks one part of the globe; its hit volumes lie on or below its object.</summary>
internal sealed class EarthCountryModel : Component
{
    internal CountryType _countryType = CountryType.None;

    public CountryType CountryType => _countryType;
}
