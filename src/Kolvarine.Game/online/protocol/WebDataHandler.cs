using System.Text.Json;
using Data;

namespace Kolvarine.Game.Online;

/// <summary>One operation of the game server: builds the request when it starts, sends it and reads the scrambled reply.</summary>
public abstract class WebDataHandler<T> : SharedFetch<T>
{
    /// <summary>Seconds that a copy of the profile waits for commits that keep failing before its request is given up.</summary>
    const float LongestWaitForSaving = 10;

    const string SavingFails = "Progress cannot be saved on this device, so it was not sent. Free some space, then try again.";

    public string Url { get; protected set; } = "";

    public bool IsDataEncryption { get; init; } = true;

    /// <summary>The request in flight, if any.</summary>
    public WebRequest? Request { get; private set; }

    public void FetchData(Action<WebResult<T>>? callback = null) => Join(callback, () => DelayToInvoke.StartCoroutine(Exchange()));

    protected abstract void createUrl();

    protected abstract WebRequest Send(INetwork network);

    /// <summary>
    /// Whether the request carries a copy of the profile. Such a copy is made only at an instant when all of the profile is on
    /// the disk, so that the server never holds goods that the device could still lose, and pay for twice.
    /// </summary>
    protected virtual bool CarriesProfile => false;

    /// <summary>Whether the answer holds what its callers go on to rely on.</summary>
    protected virtual bool IsUsable(T? data) => true;

    protected virtual string DescribeForLog(string error) => error;

    protected override void Finish(WebResult<T> result)
    {
        Request = null;
        if (!result.isSucceed)
            Log.Error(LongMessages.ForLog(DescribeForLog(result.message)));

        base.Finish(result);
    }

    static WebResult<T> ExplainUnreadable(string text)
    {
        try
        {
            return WebResult<T>.Failure(ReadEnvelope<RespNullData>(text).ToErrorText());
        }
        catch (JsonException error)
        {
            return WebResult<T>.Failure(error.Message);
        }
    }

    static TEnvelope ReadEnvelope<TEnvelope>(string text) => Json.Read<TEnvelope>(text) ?? throw new JsonException("The reply is empty");

    IEnumerator Exchange()
    {
        bool givenUp = false;
        if (CarriesProfile)
        {
            ApplicationModel.MarkCopySent();
            WhenAllSaved(() =>
            {
                if (!givenUp)
                    Start();
            });
        }
        else
            Start();

        // A copy that cannot leave because saving keeps failing is given up, so that whoever waits on it hears no and
        // can try again, rather than waiting behind a cover for ever. Its mark, once saved, is only of a copy never sent.
        float deadline = Time.Real + LongestWaitForSaving;
        while (Request is null)
        {
            if (Time.Real > deadline && Prefs.SaveFault != StorageFault.None)
            {
                givenUp = true;
                Finish(WebResult<T>.Failure(SavingFails));
                yield break;
            }

            yield return null;
        }

        while (Request is not { IsDone: true })
            yield return null;

        WebRequest request = Request;

        Finish(request.Error is { } error
            ? WebResult<T>.Failure(error)
            : Read(IsDataEncryption ? GameDataEncryption.ScrambleToString(request.Bytes) : request.Text));
    }

    /// <summary>An action waiting for the save may write again; the copy then waits for that write as well.</summary>
    static void WhenAllSaved(Action action) => Prefs.WhenSaved(() =>
    {
        if (Prefs.HasUnsavedChanges)
            WhenAllSaved(action);
        else
            action();
    });

    void Start()
    {
        createUrl();
        Request = Send(Host.Get<INetwork>());
    }

    WebResult<T> Read(string text)
    {
        try
        {
            RespData<T> reply = ReadEnvelope<RespData<T>>(text);
            if (reply.Status != 0)
                return WebResult<T>.Failure(reply.ToErrorText());

            return IsUsable(reply.Data) ? WebResult<T>.Success(reply.Data) : WebResult<T>.Failure("The server's reply holds no data");
        }
        catch (JsonException)
        {
            return ExplainUnreadable(text);
        }
    }
}
