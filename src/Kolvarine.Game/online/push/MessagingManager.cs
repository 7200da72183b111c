/*
 * Brings up push messaging once and keeps the token and the player id that notification requests
 * carry. Awake keeps the first instance and starts Initialize; the services' answer reaches
 * OnServicesReady, which restores the saved token, subscribes to the service's events and asks for
 * permission. OnPermissionAnswered then marks the manager as initialized. The player id is static,
 * so it can be read and changed without an instance; both it and the token are saved in Prefs.
 */
namespace ZNTA;

/// <summary>Registers for push messages and has the notification server send delayed ones. It outlives scenes.</summary>
public sealed partial class MessagingManager : Node
{
    const string _token_key = "ZNTAFirebaseMessageToken";
    const string _message_playerId_key = "ZNTAFirebaseMessagePlayerId";

    static string _playerId = "";

    IPushMessaging? service;
    string _token = "";
    bool _isInitializing;
    bool _isInitialized;
    bool _permissionAllowed;

    public static MessagingManager? Instance { get; private set; }

    /// <summary>Names this installation to the notification server; it is made when first needed.</summary>
    public static string PlayerId => _playerId != "" ? _playerId : _playerId = LoadOrCreatePlayerId();

    public string Token => _token;

    public bool HasToken => _token != "";

    public bool IsInitialized => _isInitialized;

    public static void SetPlayerId(string playerId)
    {
        // Reading PlayerId also loads the saved id into _playerId, so the log below shows the true
        // old id.
        if (playerId == PlayerId)
        {
            Log.Info($"player id {playerId} is set before");
            return;
        }

        Log.Info($"player id update: {_playerId} => {playerId}");
        _playerId = playerId;
        Prefs.SetString(_message_playerId_key, playerId);
    }

    public static void UpdatePlayerIdAndClearAllNotifyRecords(string playerId)
    {
        if (Instance.Exists())
        {
            if (string.IsNullOrEmpty(playerId))
            {
                Log.Error("please update player id not null or empty");
                return;
            }

            if (playerId == PlayerId)
            {
                Log.Warning("update player id same as origin");
                return;
            }

            // Cancelling comes before the change because the server's event_uuid holds the player
            // id: a gift record of player A is A_gift, which a request made for player B would not
            // name.
            Instance.CancelAll();
        }

        SetPlayerId(playerId);
    }

    public void Initialize()
    {
        // The service check covers the wait for the permission answer, when both flags are false.
        // After unresolved dependencies all three are clear, so a later call can try again.
        if (_isInitializing || _isInitialized || service is not null)
            return;

        _isInitializing = true;
        FirebaseManager.Initialize(OnServicesReady);
        _notifyDelayCache = LoadCache();
    }

    public IEnumerator RequestNotificationPermission(Action<bool> callback)
    {
        IPushMessaging push = Host.Get<IPushMessaging>();
        push.RequestPermission();
        while (push.Permission == PermissionStatus.RequestPending)
            yield return null;

        Log.Info($"permission request status is :{push.Permission}");
        callback(push.Permission == PermissionStatus.Allowed);
    }

    protected override void Awake()
    {
        if (Instance.Exists())
        {
            Destroy();
            return;
        }

        Instance = this;
        KeepAcrossScenes();
        Initialize();
    }

    protected override void OnDestroy()
    {
        // A duplicate leaves Awake before Initialize, so it has no service to unsubscribe from.
        if (service is null)
            return;

        service.TokenReceived -= OnTokenReceived;
        service.MessageReceived -= OnMessageReceived;
    }

    static string LoadOrCreatePlayerId()
    {
        // The N format takes 32 hex digits without hyphens, and ToString gives the hyphenated form
        // of 36 characters, which is what gets saved.
        if (Prefs.GetString(_message_playerId_key) == "")
            Prefs.SetString(_message_playerId_key, Guid.ParseExact(Rng.Hex(32), "N").ToString());

        return Prefs.GetString(_message_playerId_key);
    }

    static void OnMessageReceived(string sender) => Log.Info($"Received a new message from: {sender}");

    void OnServicesReady(bool available)
    {
        _isInitializing = false;
        if (!available)
        {
            Log.Error("The push service's dependencies are unresolved");
            return;
        }

        service = Host.Get<IPushMessaging>();
        // The saved token is read before subscribing, so that OnTokenReceived can tell a repeated
        // token from a new one.
        _token = Prefs.GetString(_token_key);
        ApplicationModel.LoadAppVersionAndDeviceId();
        service.TokenReceived += OnTokenReceived;
        service.MessageReceived += OnMessageReceived;
        StartRoutine(RequestNotificationPermission(OnPermissionAnswered));
    }

    /// <summary>
    /// Initialized means that the question was answered, even with a refusal. Without a token the
    /// check is left to OnTokenReceived, which makes it for a repeated token too.
    /// </summary>
    void OnPermissionAnswered(bool allowed)
    {
        (_permissionAllowed, _isInitialized) = (allowed, true);
        if (HasToken)
            ApplicationModel.CheckAppVersionAndDeviceId();
    }

    void OnTokenReceived(string token)
    {
        if (token == _token)
        {
            Log.Warning("The registration token already exists");
        }
        else
        {
            _token = token;
            Prefs.SetString(_token_key, token);
            Log.Info("The registration token was updated");
        }

        ApplicationModel.CheckAppVersionAndDeviceId();
    }
}
