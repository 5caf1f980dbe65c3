namespace Virida.Platform;

/// <summary>The name of a stored value together with its type.</summary>
public readonly record struct SaveKey<T>(string Name) where T : notnull
{
    /// <summary>The same name under another type, for values that earlier builds stored differently.</summary>
    public SaveKey<TOther> As<TOther>() where TOther : notnull => new(Name);
}

/// <summary>A key was absent, or held something other than what was asked for.</summary>
public sealed class SaveKeyException(string key, string problem) : Exception($"The stored key \"{key}\" {problem}.");
