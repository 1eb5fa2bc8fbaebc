/*
 * Checks how AppSettings.Load merges its sources and how it refuses a bad file. Load writes the
 * given JSON into a temporary folder and reads the settings back from there, so no test touches
 * real settings.
 */
using Thistledown.Engine.Platform;
using Thistledown.Game.Core;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Core;

public sealed class AppSettingsTests : IDisposable
{
    private const string TimeServerVariable = "THISTLEDOWN_TimeServer";

    private readonly TemporaryFolder _folder = new();

    public void Dispose()
    {
        // Environment variables belong to the whole process, so a value left here would leak into
        // later tests that load settings.
        Environment.SetEnvironmentVariable(TimeServerVariable, null);
        _folder.Dispose();
    }

    [Fact]
    public void The_environment_overrides_the_file_which_overrides_the_defaults()
    {
        Environment.SetEnvironmentVariable(TimeServerVariable, "http://near.example");

        var settings = Load("""{ "TimeServer": "https://far.example", "DebugTools": true }""");

        // Comparing whole objects also proves that settings named in neither source kept their
        // defaults.
        Assert.Equal(new AppSettings { TimeServer = "http://near.example", DebugTools = true }, settings);
    }

    /// <summary>
    /// The first two files fail as a whole, one cut short and one an array instead of an object;
    /// the others parse but hold one unacceptable value, and the message must name that key.
    /// </summary>
    [Theory]
    [InlineData("{ \"DataFolder\": ", "settings.json cannot be read")]
    [InlineData("[]", "settings.json cannot be read")]
    [InlineData("""{ "DebugTools": "maybe" }""", "DebugTools must be")]
    [InlineData("""{ "SaveKey": "short" }""", "SaveKey must be")]
    [InlineData("""{ "MessageServer": "ftp://example.com" }""", "MessageServer must be")]
    [InlineData("""{ "StorePageAddress": "market://details?id=a.b" }""", "StorePageAddress must be")]
    public void A_bad_file_stops_the_start_with_a_sentence_that_names_the_fault(string json, string expected) =>
        Assert.Contains(expected, Assert.Throws<StartupException>(() => Load(json)).Message);

    private AppSettings Load(string json)
    {
        File.WriteAllText(_folder.PathOf(AppSettings.FileName), json);
        return AppSettings.Load(_folder.Path);
    }
}
