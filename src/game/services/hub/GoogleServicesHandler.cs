namespace Virida.Game;

/// <summary>
/// The one way to the online services; every scene has one. The menus' hub signs in and follows the services' events.
/// A chapter's hub only serves calls, and needs nothing wired but its fonts.
/// </summary>
public sealed partial class GoogleServicesHandler : Component
{
    private const string MenusScene = "All Menus";

    public MenusController menusController = null!;
    public WorkshopMenuController workshopController = null!;
    public PerformanceManager? performanceManager;
    public LevelManager levelManager = null!;

    private string sceneName = "";

    /// <summary>The hub of the current scene.</summary>
    public static GoogleServicesHandler instance { get; private set; } = null!;

    /// <summary>Whether the menus have initialised the advert service since the game was started.</summary>
    public static bool isVundaAdsInitialized
    {
        get => Host.Current.Use<Session>().AdvertsInitialized;
        set => Host.Current.Use<Session>().AdvertsInitialized = value;
    }

    /// <summary>The account that signed in last since the game was started; empty before any has.</summary>
    public static string currentPlayerID
    {
        get => Host.Current.Use<Session>().PlayerId;
        private set => Host.Current.Use<Session>().PlayerId = value;
    }

    /// <summary>Signed in, and connected.</summary>
    public static bool IsOnline => Account.IsAuthenticated && Network.IsInternetActive;

    private bool InMenus => sceneName == MenusScene;

    protected override void OnCreate()
    {
        if (instance is { IsAlive: true } && instance != this)
        {
            Destroy();
            return;
        }

        instance = this;
        sceneName = Scenes.Current.Name;
        if (!InMenus)
            return;
        Run(enableDisableRewardsBtn());
        notificationSettings = Reminders.Permission;
    }

    protected override void OnEnable()
    {
        if (!InMenus)
            return;
        Network.StartWatch();
        Account.Current.StatusChanged += OnAuthStatusChange;
        Cloud.Current.SynchronizeComplete += OnSynchronizeComplete;
        Network.Current.ConnectivityChanged += OnInternetConnectivityChange;
    }

    protected override void OnDisable()
    {
        Account.Current.StatusChanged -= OnAuthStatusChange;
        Cloud.Current.SynchronizeComplete -= OnSynchronizeComplete;
        Network.Current.ConnectivityChanged -= OnInternetConnectivityChange;
        KillRoutines();
    }

    protected override void OnQuit()
    {
        Routines.KillAll();
        Analytics.Shutdown();
        Network.StopWatch();
        Enabled = false;
    }

    /// <summary>What outlives the scenes.</summary>
    private sealed class Session : Facility
    {
        public bool AdvertsInitialized;
        public string PlayerId = "";
    }
}
