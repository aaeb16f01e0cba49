using Pommo.Playtest.Tours;

namespace Pommo.Tests.Flows;

public sealed class TourTests : IDisposable
{
    private readonly DirectoryInfo _pictures = Directory.CreateTempSubdirectory("pommo-tour-");

    public static TheoryData<string> Legs => [.. Tour.Legs.Keys];

    public void Dispose() => _pictures.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(Legs))]
    public void Every_screen_of_a_leg_is_reached_and_readable(string leg)
    {
        Tour.Legs[leg](new Tour(_pictures.FullName));

        Assert.NotEmpty(_pictures.GetFiles("*.png"));
    }
}
