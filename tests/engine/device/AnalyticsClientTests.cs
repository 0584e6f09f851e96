/*
 * Checks what the analytics client writes to its file and what it keeps between sessions. The
 * tests log through AnalyticsClient.Current, restart the host and then read the file back through
 * Lines. Current is asked for anew after a restart, as the session changes with it.
 */
using System.Text.Json.Nodes;
using Engine.Device;

namespace Engine.Tests;

public sealed class AnalyticsClientTests : WorldTest
{
    private string FilePath => Path.Combine(Host.DataFolder, AnalyticsClient.FileName);

    [Fact]
    public void EachEventIsOneJsonLineAndTheKeyAppearsNowhere()
    {
        AnalyticsClient client = AnalyticsClient.Current;
        client.EchoToLog = true;
        client.Initialize("top-secret");
        // The line break and quotes must be escaped, or the event would spread over two lines and
        // Lines could not parse it.
        client.LogEvent("LevelStart", new Dictionary<string, string> { ["note"] = "two\n\"lines\"" });
        client.LogDesignEvent("Merged: Fan");
        Host.Restart();

        JsonNode[] lines = Lines();
        Assert.Equal(["event LevelStart", "design Merged: Fan"], lines.Select(line => $"{line["kind"]} {line["name"]}"));
        Assert.Equal("two\n\"lines\"", (string?)lines[0]["properties"]!["note"]);
        Assert.Equal(2, Logged.Count());
        // Searches all files in the data folder and the echoed log, not just the event file.
        IEnumerable<string> written = Directory.GetFiles(Host.DataFolder).Select(File.ReadAllText).Concat(Logged);
        Assert.DoesNotContain("top-secret", string.Concat(written));
    }

    [Fact]
    public void TheDeviceAndItsFirstUserPropertyOutliveTheSession()
    {
        (string device, long session) = (AnalyticsClient.Current.DeviceId, AnalyticsClient.Current.SessionId);
        AnalyticsClient.Current.SetUserPropertyOnce("cohort", "a");
        Host.Step();
        Host.Restart();
        AnalyticsClient.Current.SetUserPropertyOnce("cohort", "b");

        Assert.Equal(device, AnalyticsClient.Current.DeviceId);
        Assert.NotEqual(session, AnalyticsClient.Current.SessionId);
        Host.Restart();
        // Single also proves that the second call, made in a later session, wrote no line.
        Assert.Equal("a", (string?)Assert.Single(Lines())["properties"]!["value"]);
    }

    [Fact]
    public void TheFileStaysBoundedAndKeepsTheNewestEvents()
    {
        for (int i = 0; i < 6000; i++)
        {
            AnalyticsClient.Current.LogEvent($"{i}");
        }

        Host.Restart();
        Assert.InRange(new FileInfo(FilePath).Length, 1, AnalyticsClient.MaxFileBytes);
        Assert.Equal("5999", (string?)Lines()[^1]["name"]);
    }

    /// <summary>
    /// Parse throws on a broken line, so a file cut in the middle of an event fails the test too.
    /// </summary>
    private JsonNode[] Lines() => [.. File.ReadLines(FilePath).Select(line => JsonNode.Parse(line)!)];
}
