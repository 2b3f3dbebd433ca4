/*
 * Checks how Settings.Read merges a JSON file with environment variables, and how it fails on a
 * file it cannot use. Each test writes its own text to a temporary file, which is deleted
 * afterwards.
 */
using Corvana.Platform.Device;

namespace Corvana.Tests.Platform.Device;

public sealed class SettingsTests : IDisposable
{
    private readonly string _file = Path.GetTempFileName();

    public void Dispose() => File.Delete(_file);

    [Fact]
    public void A_variable_overrides_the_file_and_what_is_unset_is_empty()
    {
        // Remarks are allowed, and a number is read back as text.
        File.WriteAllText(_file, """{ /* a remark */ "StorePage": "file", "Port": 8443, "CertSha256": "file" }""");
        // The variable's name is the prefix plus the key in capitals, with an underscore between
        // its words: CertSha256 becomes CERT_SHA256.
        Environment.SetEnvironmentVariable("SETTINGS_TEST_CERT_SHA256", "variable");
        var settings = Settings.Read(_file, "SETTINGS_TEST_");
        Assert.Equal(["file", "8443", "variable", ""], [settings["StorePage"], settings["Port"], settings["CertSha256"], settings["Other"]]);
        Assert.Equal("", Settings.Read(_file + ".missing", "SETTINGS_TEST_")["StorePage"]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{ "Twice": 1, "Twice": 2 }""")]
    public void A_broken_file_is_named_in_the_complaint(string json)
    {
        // Neither empty text, nor an array at the top, nor a key given twice is accepted.
        File.WriteAllText(_file, json);
        Assert.Contains(_file, Assert.Throws<InvalidDataException>(() => Settings.Read(_file, "")).Message);
    }
}
