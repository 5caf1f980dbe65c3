using System.Text.Json;

namespace Virida.Platform;

/// <summary>What whoever publishes the game fills in, in <c>settings.json</c>. Anything may be left empty.</summary>
public sealed class AppSettings : Facility
{
    public static AppSettings Current => Host.Current.Use<AppSettings>();

    public string? StorePage { get; init; }

    public string? PrivacyPolicy { get; init; }

    public string? FeedbackAddress { get; init; }

    public string? DeveloperAccountId { get; init; }

    /// <summary>A file that is missing or malformed gives empty settings, and a line in the log.</summary>
    public static AppSettings Load(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<AppSettings>(File.ReadAllText(path), JsonSerializerOptions.Web) ?? new();
        }
        catch (Exception error) when (error is JsonException || Disk.IsFailure(error))
        {
            Log.Warning($"Could not read {path}: {error.Message}");
            return new();
        }
    }
}
