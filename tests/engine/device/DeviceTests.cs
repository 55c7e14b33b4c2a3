/*
 * Tests the services around the game: saved preferences, opening addresses, the clipboard and
 * settings. Restarting the host stands for a new run, so values read afterwards come from disk and
 * not from memory.
 */
using Lorvane.Engine.Device;

namespace Lorvane.Engine.Tests.Device;

public class DeviceTests : HostedTest
{
    [Fact]
    public void Preferences_set_on_any_thread_outlast_the_run()
    {
        // The parallel writes would lose entries if storing one value could overwrite another
        // thread's.
        Parallel.For(0, 100, i => Preferences.SetInt($"n{i}", i));
        Preferences.SetString("name", "ロル");
        Preferences.SetFloat("volume", 0.3f);
        Preferences.Delete("n7");

        Host.Restart();

        Assert.Equal((99, -1), (Preferences.GetInt("n99"), Preferences.GetInt("n7", -1)));
        Assert.Equal(("ロル", 0.3f), (Preferences.GetString("name"), Preferences.GetFloat("volume")));
        // A value of another type counts as absent: the text under "name" read as a number gives
        // the default 5.
        Assert.Equal((5, "none"), (Preferences.GetInt("name", 5), Preferences.GetString("n1", "none")));
    }

    [Fact]
    public void Damaged_preferences_are_set_aside_rather_than_overwritten()
    {
        // The file breaks off inside a string and is read at the restart, which must log its path
        // and keep the content under another name.
        string path = Host.Folder.Write("data/preferences.json", """{"name": "Lo""");

        Host.Restart();

        Host.Log.ExpectErrors(path);
        Assert.Equal("""{"name": "Lo""", File.ReadAllText(path + ".damaged"));
    }

    [Fact]
    public void Only_real_addresses_reach_the_system_opener()
    {
        string[] refused = ["file:///etc/passwd", "/bin/sh", @"C:\evil.exe", @"\\host\share", "--help", ""];

        Array.ForEach([.. refused, "https://example.com/a b", "mailto:a@example.com"], Application.OpenUrl);

        // The space arrives as %20, so the opener gets an escaped address and not the raw text.
        Assert.Equal(["https://example.com/a%20b", "mailto:a@example.com"], Host.OpenedUrls.Select(u => u.AbsoluteUri));
        Host.Log.ExpectErrors(refused);
    }

    [Fact]
    public void The_clipboard_works_without_a_display()
    {
        Clipboard.Text = "写し";

        Assert.Equal("写し", Clipboard.Text);
    }

    [Fact]
    public void The_environment_overrides_the_settings_file()
    {
        string path = Host.Folder.Write("settings.json", """{"testHostName": "file", "port": 80}""");
        // The name is the key testHostName in upper case, split at its capitals and prefixed. It
        // is a process-wide setting, so it is cleared before the assertions, where a failure would
        // leave it behind.
        Environment.SetEnvironmentVariable("LORVANE_TEST_HOST_NAME", "environment");

        var settings = Settings.Load(path);

        Environment.SetEnvironmentVariable("LORVANE_TEST_HOST_NAME", null);
        // The number 80 is read back as text, and a key that is not there gives null.
        Assert.Equal(("environment", "80", null), (settings["testHostName"], settings["port"], settings["other"]));
    }

    [Theory]
    [InlineData("{\n\"key\": secret}", "line 2")]
    [InlineData("""{"key": ["secret"]}""", "'key'")]
    public void Bad_settings_are_named_without_quoting_a_value(string json, string place)
    {
        string path = Host.Folder.Write("settings.json", json);

        string message = Assert.Throws<StartupException>(() => Settings.Load(path)).Message;

        Assert.Contains(path, message);
        Assert.Contains(place, message);
        // Settings may hold passwords, so the message gives the path with a line or key and leaves
        // the value out.
        Assert.DoesNotContain("secret", message);
    }
}
