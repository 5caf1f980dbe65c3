using System.Security.Cryptography;
using System.Text;

namespace Virida.Game;

/// <summary>Derives a 128-bit key from a pass phrase. Neither is ever logged.</summary>
public sealed class KeyGenerator : Component
{
    private const int KeyBytes = 16;

    public required string passPhrase;

    public string? Key { get; private set; }

    public static string GenerateKey(string password) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(password)), 0, KeyBytes);

    protected override void OnStart()
    {
        Key = GenerateKey(passPhrase);
        Log.Info("A key was generated.");
    }
}
