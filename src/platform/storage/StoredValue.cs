using System.Text.Json;
using System.Text.Json.Serialization;

namespace Virida.Platform;

/// <summary>
/// One value as the file holds it: a type name and JSON. Types that this build does not know pass through.
/// </summary>
internal sealed class StoredValue(string type, string json)
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private object? shared;

    public string Type => type;

    public string Json => json;

    public static StoredValue Of<T>(T value) => new(Named<T>.Name, JsonSerializer.Serialize(value, Options));

    public bool Is<T>() => type == Named<T>.Name;

    /// <summary>Records come back as a fresh copy each time; plain values are parsed once.</summary>
    public T Read<T>(string key)
    {
        if (!Is<T>())
            throw new SaveKeyException(key, $"holds {type}, not {Named<T>.Name}");
        return typeof(T).IsValueType || typeof(T) == typeof(string) ? (T)(shared ??= Parse<T>(key)!) : Parse<T>(key);
    }

    private T Parse<T>(string key)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw new SaveKeyException(key, $"does not read as {type}");
        }
    }

    private static string NameOf(Type type) => System.Type.GetTypeCode(type) switch
    {
        _ when type.IsArray => NameOf(type.GetElementType()!) + "[]",
        _ when type.IsEnum => type.Name,
        TypeCode.Boolean => "bool",
        TypeCode.Int32 => "int",
        TypeCode.Int64 => "long",
        TypeCode.Single => "float",
        TypeCode.String => "string",
        _ => type.Name,
    };

    private static class Named<T>
    {
        public static readonly string Name = NameOf(typeof(T));
    }
}
