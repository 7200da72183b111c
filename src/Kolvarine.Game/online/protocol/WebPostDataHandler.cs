using Data;

namespace Kolvarine.Game.Online;

/// <summary>An operation that posts a form to an unsigned address.</summary>
public abstract class WebPostDataHandler<T> : WebDataHandler<T>
{
    public OrderedDictionary<string, string> Form { get; } = [];

    public Action<WebResult<T>>? PostCompleteAction => LoadedCompleteAction;

    public WebResult<T>? ResponseReslult => Result;

    public T? ResponseData => Result is null ? default : Result.data;

    /// <summary>Every form of this kind carries the profile.</summary>
    protected override bool CarriesProfile => true;

    /// <summary>The live profile as the form carries it.</summary>
    protected static string ProfileField() =>
        Convert.ToBase64String(GameDataEncryption.ScrambleToBytes(ApplicationModel.GetLocalData().ToString()));

    /// <summary>A field without a value is left out.</summary>
    protected void Prepare(string endpoint, params ReadOnlySpan<(string Key, string? Value)> fields)
    {
        Url = new UrlLocator(endpoint, use_default_url_end: true).CreateUrl(use_sign: false);
        Form.Clear();
        foreach ((string key, string? value) in fields)
        {
            if (!string.IsNullOrEmpty(value))
                Form[key] = value;
        }
    }

    protected override WebRequest Send(INetwork network) => network.Post(Url, Form);

    // The query is left out because it names the device.
    protected override string DescribeForLog(string error) => $"{error} with url {Url.Split('?')[0]}";
}
