using System.Text.Json;

namespace Playtest;

/// <summary>Standard output carries nothing but these lines, so that a script can read it.</summary>
internal static class Report
{
    public static void Print<T>(T result) => Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));
}
