namespace Virida.Platform;

public enum AuthStatus
{
    NotAvailable,
    Authenticating,
    Authenticated,
}

/// <summary>Asks who is playing: a known profile or a new one. Null cancels.</summary>
public sealed class SignInPrompt(IReadOnlyList<Profile> known, Action<Profile?> answered) : Prompt<Profile?>(answered)
{
    public IReadOnlyList<Profile> Known => known;
}

/// <summary>Signing in, as a named local profile. The device remembers the profile until it is wiped.</summary>
public sealed class Account : Facility
{
    /// <summary>The preference that holds the name of the profile to sign in as, without asking.</summary>
    public static readonly SaveKey<string> Remembered = new("account.name");

    private Profile? player;
    private bool signingIn;

    /// <summary>
    /// The new status and, when a sign-in failed, why. Always raised in a later frame than its cause.
    /// </summary>
    public event Action<AuthStatus, string?>? StatusChanged;

    public static Account Current => Host.Current.Use<Account>();

    public static Profile? LocalPlayer => Current.player;

    public static bool IsAuthenticated => LocalPlayer is not null;

    public static void Authenticate()
    {
        var account = Current;
        if (account.signingIn)
            return;
        account.signingIn = true;
        if (Profile.Named(Prefs.Get(Remembered, "")) is { } remembered)
            account.SignIn(remembered);
        else
            account.AskWhoIsPlaying();
    }

    public static void SignOut()
    {
        var account = Current;
        if (account.player is null)
            return;
        account.player = null;
        Backend.Current.Later(() => account.StatusChanged?.Invoke(AuthStatus.NotAvailable, null));
    }

    /// <summary>A request on behalf of the signed-in player; without one it fails.</summary>
    internal static void Request<T>(Func<ServiceStore, Profile, T> work, Action<Answer<T>> done)
    {
        var player = LocalPlayer;
        Backend.Current.Request(store => work(store, player ?? throw new RefusedException("Not signed in.")), done);
    }

    private void AskWhoIsPlaying() => Backend.Current.Request(
        store => store.Query("SELECT name FROM players ORDER BY name", row => Profile.Named(row.GetString(0))),
        answer =>
        {
            if (answer.Succeeded)
                Overlays.Ask(new SignInPrompt([.. answer.Value.OfType<Profile>()], SignIn));
            else
                Finish(null, answer.Error);
        });

    private void SignIn(Profile? profile)
    {
        if (profile is null)
        {
            Backend.Current.Later(() => Finish(null, null));
            return;
        }
        Backend.Current.Request(store =>
        {
            store.Register(profile);
            return profile;
        }, answer => Finish(answer.Value, answer.Error));
    }

    private void Finish(Profile? profile, string? error)
    {
        (player, signingIn) = (profile, false);
        if (profile is not null)
            Prefs.Set(Remembered, profile.Name);
        StatusChanged?.Invoke(profile is null ? AuthStatus.NotAvailable : AuthStatus.Authenticated, error);
    }
}
