/*
 * Holds the sound, vibration and power bar switches, and the app version and device id that were
 * last seen. The switches are loaded by loadAudioSettings, and each Change method flips one,
 * stores it and returns the new state. LoadAppVersionAndDeviceId must run before
 * CheckAppVersionAndDeviceId, which compares the stored values with the host's; without it a known
 * device would be reported as a first one.
 */
namespace Kolvarine.Game.Profile;

public static partial class ApplicationModel
{
    /// <summary>Players who began before this UTC second are used to the power bar on the right.</summary>
    const long PowerBarMovedLeftAt = 1677328543;

    static string _appVersion = "";
    static string _deviceId = "";
    static string _firstOpenVersion = "";

    public static bool IsMusicOn => MusicOn == 1;

    public static bool IsSFXOn => SFXOn == 1;

    public static bool IsVibrateOn => VibrateOn == 1;

    public static bool IsPowerBarRight => PowerBarRight == 1;

    /// <summary>
    /// 1 is on and any other number reads as off; the same holds for the three flags below.
    /// </summary>
    static int MusicOn { get => Loaded(ref field); set; }

    static int SFXOn { get => Loaded(ref field); set; }

    static int VibrateOn { get => Loaded(ref field); set; }

    static int PowerBarRight { get => Loaded(ref field); set; }

    public static bool ChangeMusic() => (MusicOn = Toggled(PrefKeys.MusicOn, MusicOn)) == 1;

    public static bool ChangeSFX() => (SFXOn = Toggled(PrefKeys.SFXOn, SFXOn)) == 1;

    public static bool ChangeVibrate() => (VibrateOn = Toggled(PrefKeys.VibrateOn, VibrateOn)) == 1;

    public static bool ChangePowerBarSide() => (PowerBarRight = Toggled(PrefKeys.PowerBarRight, PowerBarRight)) == 1;

    public static void LoadAppVersionAndDeviceId()
    {
        _appVersion = GetString(PrefKeys.AppVersion);
        _deviceId = GetString(PrefKeys.DeviceId);
        Log.Info("LoadAppVersionAndDeviceId");
    }

    /// <summary>Tells analytics of a first or changed device id, and repeats it once for each new version of the app.</summary>
    public static void CheckAppVersionAndDeviceId()
    {
        Log.Info("CheckAppVersionAndDeviceId");
        // A host that gives no version does not count as new, so the stored version is not
        // overwritten with an empty one.
        bool isNewVersion = Host.AppVersion.Length > 0 && Host.AppVersion != _appVersion;
        if (isNewVersion)
            SetString(PrefKeys.AppVersion, _appVersion = Host.AppVersion);

        string id = Host.Device.UniqueId;
        if (string.IsNullOrEmpty(id))
            return;

        // At most one event is sent per call, and the id comes before the version: a changed id in
        // a new version is reported only as a change.
        if (_deviceId.Length == 0)
            ReportDeviceId("device_id_init", id);
        else if (_deviceId != id)
            ReportDeviceId("device_id_change", id);
        else if (isNewVersion)
            ReportDeviceId("device_id_version_update", id);
    }

    static void ReportDeviceId(string eventId, string id)
    {
        var attributes = new Dictionary<string, object> { ["device_id"] = id };
        // Must be read before the field is overwritten below. A first id has no predecessor and
        // goes without old_id.
        if (_deviceId.Length > 0)
            attributes["old_id"] = _deviceId;

        // Stored ahead of the analytics calls, so the new id is kept even if one of them throws;
        // the exception is only logged.
        SetString(PrefKeys.DeviceId, _deviceId = id);
        try
        {
            FirebaseManager.SetUserProperty("device_id", id);
            FirebaseManager.LogEvent(eventId, attributes);
            Log.Info($"SetUserProperty device_id: {id}");
        }
        catch (Exception error)
        {
            Log.Error($"SetUserProperty error: {error.Message}");
        }
    }

    /// <summary>
    /// The result is 0 or 1 whatever was stored: 0 gives 1, 1 gives 0, and a stray 2 gives 1.
    /// </summary>
    static int Toggled(string key, int flag) => Stored(key, (flag + 1) & 1);

    static void loadAudioSettings()
    {
        MusicOn = GetInt(PrefKeys.MusicOn, 1);
        SFXOn = GetInt(PrefKeys.SFXOn, 1);
        VibrateOn = GetInt(PrefKeys.VibrateOn, 1);
        // A stored side wins. Otherwise the side follows from the first opening and is stored at
        // once, so later loads take the first branch.
        PowerBarRight = Prefs.HasKey(PrefKeys.PowerBarRight)
            ? GetInt(PrefKeys.PowerBarRight)
            : Stored(PrefKeys.PowerBarRight, FirstOpenTimeOrNow() < PowerBarMovedLeftAt ? 1 : 0);
    }

    /// <summary>
    /// A player without a first opening on record counts as starting now.
    /// </summary>
    static long FirstOpenTimeOrNow() => Prefs.HasKey(PrefKeys.FirstOpenTime) ? GetInt(PrefKeys.FirstOpenTime) : TimeUtils.UTCCurrent();

    static void loadFirstOpenVersion()
    {
        _firstOpenVersion = GetString(PrefKeys.FirstOpenVersion);
        // Only an empty value is filled in, so later versions of the app do not replace the first
        // one.
        if (_firstOpenVersion.Length == 0)
            SetString(PrefKeys.FirstOpenVersion, _firstOpenVersion = Host.AppVersion);
    }
}
