/*
 * Checks that an environment variable replaces a setting only under its prefixed name:
 * POMMO_SERVER_URL fills ServerUrl, while a bare RENDERER leaves Renderer at gl.
 */
using Pommo.Desktop;

namespace Pommo.Tests.Desktop;

public sealed class DesktopSettingsTests
{
    [Fact]
    public void Only_prefixed_variables_override_a_setting()
    {
        var environment = new Dictionary<string, string> { ["POMMO_SERVER_URL"] = "http://server", ["RENDERER"] = "raster" };

        var settings = DesktopSettings.Override(Settings.Empty.With("ServerUrl", "").With("Renderer", "gl"), environment);

        Assert.Equal(("http://server", "gl"), (settings["ServerUrl"], settings["Renderer"]));
    }
}
