using System.Text.Json;
using System.Text.Json.Serialization;

namespace Virida.Tools;

/// <summary>Writes a tool's findings as one line of JSON, with names and outcomes in camel case.</summary>
internal static class JsonLine
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    public static void Write<T>(T value) => Console.WriteLine(JsonSerializer.Serialize(value, Options));
}
