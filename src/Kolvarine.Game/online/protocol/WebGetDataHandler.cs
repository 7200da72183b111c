/*
 * Derived operations set Url in createUrl, with SignedUrl to build it, and Send then issues it.
 */
namespace Kolvarine.Game.Online;

/// <summary>An operation that is a signed GET query.</summary>
public abstract class WebGetDataHandler<T> : WebDataHandler<T>
{
    public T? Data => Result is null ? default : Result.data;

    protected static string SignedUrl(string endpoint, params ReadOnlySpan<(string Key, string? Value)> parameters)
    {
        var locator = new UrlLocator(endpoint, use_default_url_end: true);
        // A null value is passed on as an empty string, whereas WebPostDataHandler leaves such a
        // field out.
        foreach ((string key, string? value) in parameters)
            locator.AddParam(key, value ?? "");

        return locator.CreateUrl(use_sign: true);
    }

    protected override WebRequest Send(INetwork network) => network.Get(Url);
}
