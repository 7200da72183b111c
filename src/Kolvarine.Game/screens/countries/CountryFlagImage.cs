/*
 * Shows a country's flag, tracking the wanted code in aim_code and the code of the last flag found
 * in country_code. Awake sets the wanted code and the default picture, and OnEnable loads only if
 * the two differ.
 */
namespace Kolvarine.Game.Screens;

/// <summary>A flag that loads itself when it is shown: the player's own country unless told otherwise.</summary>
public sealed class CountryFlagImage : Image
{
    const string NoCountry = "XX";

    /// <summary>
    /// Holds back only the load in OnEnable; SetCountryCode can still load.
    /// </summary>
    public bool enable_load = true;
    public bool load_system_code = true;

    string aim_code = NoCountry;
    string country_code = NoCountry;

    public bool isloaded { get; private set; }

    public void SetCountryCode(string code)
    {
        if (code.ToLowerInvariant() == country_code)
        {
            aim_code = country_code;
            return;
        }

        aim_code = code;
        loadFlag();
    }

    protected override void Awake()
    {
        aim_code = load_system_code ? UrlLocator.countryCode ?? NoCountry : NoCountry;
        country_code = NoCountry;
        Sprite = CountryFlagLoader.FlagDefault;
    }

    protected override void OnEnable()
    {
        if (enable_load && aim_code != country_code)
            loadFlag();
    }

    void loadFlag()
    {
        Log.Info($"loadFlag {aim_code}");
        // On a miss country_code keeps its old value, so the next OnEnable tries again. The
        // default flag is shown meanwhile, and isloaded is set even then.
        if (CountryFlagLoader.TryGetFlag(aim_code, out Sprite flag))
            country_code = aim_code;

        (Sprite, isloaded, Tint) = (flag, true, Color.White);
    }
}
